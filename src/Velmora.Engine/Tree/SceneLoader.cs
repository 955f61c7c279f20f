namespace Velmora.Engine;

/// <summary>Work that a scene's pictures need before it is shown, done off the main thread.</summary>
public interface IScenePreparation
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    bool IsDone { get; }
}

public interface IScenePreparer
{
    /// <param name="scene">The scene's root: built, but not yet woken.</param>
    /// <param name="drawings">All that its builder took from the art library, shown at once or not.</param>
    IScenePreparation Prepare(Node scene, IReadOnlyCollection<Drawing> drawings);

    /// <summary>A drawing was taken outside any scene's builder, by a kept object or the overlay, and may show at any time.</summary>
    void Keep(Drawing drawing);

    /// <summary>A subtree that is <see cref="Node.IsPreparedWhenShown"/> is about to be shown.</summary>
    void Include(Node subtree);
}

/// <summary>A scene on its way in. It replaces the running one at the end of the first frame in which it is ready.</summary>
public sealed class SceneLoad(Node root, IScenePreparation? preparation)
{
    public float Progress => IsReady ? 1 : preparation!.Progress;

    public bool IsReady => preparation?.IsDone ?? true;

    internal Node Root => root;
}

internal sealed class SceneLoader(Host host)
{
    private readonly Dictionary<string, Action<Node>> _builders = [];
    private HashSet<Drawing>? _takenByBuilder;
    private SceneLoad? _prepared;
    private SceneLoad? _pending;

    public Node Root { get; private set; } = new("");

    public void Register(string name, Action<Node> build) => _builders[name] = build;

    public SceneLoad Prepare(string name)
    {
        if (_prepared?.Root.Name == name)
        {
            return _prepared;
        }

        var root = new Node(name);
        var drawings = _takenByBuilder = [];
        try
        {
            _builders[name](root);
        }
        finally
        {
            _takenByBuilder = null;
        }

        return _prepared = new SceneLoad(root, host.Preparer?.Prepare(root, drawings));
    }

    public void Include(Node subtree) => host.Preparer?.Include(subtree);

    public void NoteTaken(Drawing drawing)
    {
        if (_takenByBuilder is null)
        {
            host.Preparer?.Keep(drawing);
        }
        else
        {
            _takenByBuilder.Add(drawing);
        }
    }

    public SceneLoad Load(string name) => _pending = Prepare(name);

    public void SwapIfReady()
    {
        if (_pending is not { IsReady: true } load)
        {
            return;
        }

        _pending = _prepared = null;
        Root.Destroy();
        Root = load.Root;
        Root.BecomeLiveRoot();
    }
}
