using System.Runtime.CompilerServices;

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
    /// <summary>The next scene's builder is about to run: the one that runs now is being left.</summary>
    /// <param name="scene">The next scene's root, still empty. It comes to <see cref="Prepare"/> once it is built.</param>
    void Begin(Node scene);

    /// <param name="scene">The scene's root: built, but not yet woken.</param>
    /// <param name="drawings">All that its builder took from the art library, shown at once or not.</param>
    IScenePreparation Prepare(Node scene, IReadOnlyCollection<Drawing> drawings);

    /// <summary>A drawing was taken outside any scene's builder, by a kept object or the overlay, and may show at any time.</summary>
    void Keep(Drawing drawing);

    /// <summary>A subtree that is <see cref="Node.IsPreparedWhenShown"/> is about to be shown.</summary>
    /// <param name="taken">What its builder took for it beyond what its tree shows, such as pictures for later.</param>
    void Include(Node subtree, IReadOnlyCollection<Drawing> taken);

    /// <summary>
    /// What was taken for something built outside every scene is held as a kept drawing is, in place of all that this holder
    /// held before.
    /// </summary>
    void Hold(object holder, IReadOnlyCollection<Drawing> drawings);
}

/// <summary>
/// A scene on its way in: built, in one frame or part by part over several, and then prepared. It replaces the running one
/// at the end of the first frame in which it is ready.
/// </summary>
public sealed class SceneLoad
{
    private readonly IEnumerator<Wait> _parts;

    internal SceneLoad(Node root, IEnumerator<Wait> parts) => (Root, _parts) = (root, parts);

    public float Progress => IsReady ? 1 : Preparation?.Progress ?? 0;

    public bool IsReady => IsBuilt && (Preparation?.IsDone ?? true);

    internal Node Root { get; }

    internal bool IsBuilt { get; private set; }

    /// <summary>All that its builder has taken from the art library so far.</summary>
    internal HashSet<Drawing> Drawings { get; } = [];

    internal IScenePreparation? Preparation { get; set; }

    internal void BuildNextPart()
    {
        IsBuilt = !_parts.MoveNext();
        if (IsBuilt)
        {
            _parts.Dispose();
        }
    }

    /// <summary>A scene that was passed over before it was whole is built no further.</summary>
    internal void Abandon() => _parts.Dispose();
}

internal sealed class SceneLoader(Host host)
{
    private readonly Dictionary<string, Func<Node, IEnumerable<Wait>>> _builders = [];
    private readonly ConditionalWeakTable<Node, HashSet<Drawing>> _takenForLater = [];
    private HashSet<Drawing>? _takenByBuilder;
    private SceneLoad? _prepared;
    private SceneLoad? _pending;

    public Node Root { get; private set; } = new("");

    public void Register(string name, Action<Node> build) => _builders[name] = root => InOnePart(build, root);

    public void Register(string name, Func<Node, IEnumerable<Wait>> build) => _builders[name] = build;

    /// <summary>Builds the scene's first part at once, and any others in the frames that follow.</summary>
    public SceneLoad Prepare(string name)
    {
        if (_prepared?.Root.Name == name)
        {
            return _prepared;
        }

        if (_prepared != _pending)
        {
            _prepared?.Abandon();
        }

        var root = new Node(name);
        host.Preparer?.Begin(root);
        _prepared = new SceneLoad(root, _builders[name](root).GetEnumerator());
        BuildPart(_prepared);
        return _prepared;
    }

    public void Include(Node subtree) => host.Preparer?.Include(subtree, _takenForLater.TryGetValue(subtree, out var taken) ? taken : []);

    public void BuildAside(object holder, Action build)
    {
        var taken = Taking([], build);
        host.Preparer?.Hold(holder, taken);
    }

    public Node BuildShownLater(Func<Node> build)
    {
        Node? subtree = null;
        var taken = Taking([], () => subtree = build());
        subtree!.IsPreparedWhenShown = true;
        _takenForLater.AddOrUpdate(subtree, taken);
        return subtree;
    }

    /// <summary>What is taken meanwhile goes into that set rather than the builder's, if one is at work, or the kept.</summary>
    private HashSet<Drawing> Taking(HashSet<Drawing> taken, Action build)
    {
        var outer = _takenByBuilder;
        _takenByBuilder = taken;
        try
        {
            build();
        }
        finally
        {
            _takenByBuilder = outer;
        }

        return taken;
    }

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

    public SceneLoad Load(string name)
    {
        var load = Prepare(name);
        if (_pending is { } passedOver && passedOver != load)
        {
            passedOver.Abandon();
        }

        return _pending = load;
    }

    /// <summary>Once a frame, before the swap: the next part of a scene that is being built.</summary>
    public void BuildOn()
    {
        if (_pending is { IsBuilt: false } pending)
        {
            BuildPart(pending);
        }

        if (_prepared is { IsBuilt: false } prepared && prepared != _pending)
        {
            BuildPart(prepared);
        }
    }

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

    private static IEnumerable<Wait> InOnePart(Action<Node> build, Node root)
    {
        build(root);
        yield break;
    }

    private void BuildPart(SceneLoad load)
    {
        _takenByBuilder = load.Drawings;
        try
        {
            load.BuildNextPart();
        }
        catch
        {
            // A scene whose builder failed is not half kept: asking for it again builds it again.
            _prepared = _prepared == load ? null : _prepared;
            _pending = _pending == load ? null : _pending;
            throw;
        }
        finally
        {
            _takenByBuilder = null;
        }

        if (load.IsBuilt)
        {
            load.Preparation = host.Preparer?.Prepare(load.Root, load.Drawings);
        }
    }
}
