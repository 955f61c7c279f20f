using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The running game: its tree, its two time lines and its input. There is one at a time, and the static helpers
/// (<see cref="Time"/>, <see cref="Scenes"/>, <see cref="Prefs"/> and the rest) speak of that one.
/// </summary>
public sealed class Runtime
{
    /// <summary>A longer frame counts as this long, so that a hiccup burns no food.</summary>
    public const float LongestTick = 0.1f;

    private readonly Queue<Component> _toStart = [];
    private readonly List<Component> _sceneUpdates = [];
    private readonly List<Component> _overlayUpdates = [];
    private readonly List<Component> _sceneSettles = [];
    private readonly List<Component> _overlaySettles = [];
    private bool _isShutDown;

    /// <summary>Takes the place of the runtime before it, which is shut down.</summary>
    public Runtime(Host host)
    {
        Current?.ShutDown();
        Current = this;
        Host = host;
        Random = new Random(host.Seed);
        Loader = new SceneLoader(host);
        host.Art.Requested += Loader.NoteTaken;
        Input = new InputDevice(this);
        Kept.BecomeLiveRoot();
        Overlay.BecomeLiveRoot();
    }

    public static Runtime Current { get; private set; } = null!;

    public Host Host { get; }

    public InputDevice Input { get; }

    public OutsideServices Services { get; set; } = new();

    /// <summary>The parent of the nodes that live across scenes. They are not drawn.</summary>
    public Node Kept { get; } = new("Kept");

    /// <summary>A layer above every scene, whose tweens and routines run in real time.</summary>
    public Node Overlay { get; } = new("Overlay");

    /// <summary>The game has asked to end; whoever drives the frames should call <see cref="ShutDown"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>No <see cref="InputBlocker"/> is running.</summary>
    public bool SceneTakesInput => InputBlockers == 0;

    public int TweenCount => GameTime.Tweens.Count + RealTime.Tweens.Count;

    public int RoutineCount => GameTime.RoutineCount + RealTime.RoutineCount;

    internal SceneLoader Loader { get; }

    internal Scheduler GameTime { get; } = new();

    internal Scheduler RealTime { get; } = new();

    internal Random Random { get; }

    internal float TimeScale { get; set; } = 1;

    internal float Delta { get; private set; }

    internal int InputBlockers { get; set; }

    internal int SceneHolders { get; set; }

    internal bool IsUpdatingOverlay { get; private set; }

    /// <summary>
    /// One frame: tweens, routines, starts and updates, first of the scene and then of the overlay; then the looks that follow
    /// what they did are settled, so that the frame is painted as it stands.
    /// </summary>
    public void Tick(float seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestTick);
        Loader.BuildOn();
        bool sceneRuns = SceneHolders == 0;
        if (sceneRuns)
        {
            Step(GameTime, _sceneUpdates, seconds * TimeScale);
            Loader.SwapIfReady();
            StartNewComponents();
        }

        IsUpdatingOverlay = true;
        Step(RealTime, _overlayUpdates, seconds, startsFirst: false);
        IsUpdatingOverlay = false;

        // Last, so that what the back key has just opened is not closed by the same press. A scene that has just arrived
        // is settled too, before its first frame, and so is what a look shows, which starts before it is painted.
        StartNewComponents();
        if (sceneRuns)
        {
            Settle(_sceneSettles);
        }

        Settle(_overlaySettles);
        StartNewComponents();
        Input.EndFrame();
        Host.Preferences.Commit();
    }

    public void Paint(IPainter painter)
    {
        painter.ClipTo(Canvas.Area);
        TreePainting.Paint(Loader.Root, painter, Matrix3x2.Identity, 1, Canvas.Area, Loader.Root.FirstUncoveredChild);
        TreePainting.Paint(Overlay, painter, Matrix3x2.Identity, 1, Canvas.Area);
    }

    /// <summary>The window was minimised or restored. No frames should run in between.</summary>
    public void SetPaused(bool paused)
    {
        Input.CancelPress();
        RunningComponents().ForEach(component => component.RaisePause(paused));
        Host.Preferences.Commit();
    }

    /// <summary>Ends the game: every component is told and destroyed, and what they stored is committed.</summary>
    public void ShutDown()
    {
        if (_isShutDown)
        {
            return;
        }

        _isShutDown = true;
        Host.Art.Requested -= Loader.NoteTaken;
        RunningComponents().ForEach(component => component.RaiseQuit());
        Loader.Root.Destroy();
        Kept.Destroy();
        Overlay.Destroy();
        Host.Preferences.Commit();
    }

    internal Scheduler SchedulerOf(Node node) => node.IsWithin(Overlay) || node.IsInRealTime ? RealTime : GameTime;

    internal void QueueStart(Component component) => _toStart.Enqueue(component);

    private void Step(Scheduler scheduler, List<Component> updates, float seconds, bool startsFirst = true)
    {
        Delta = seconds;
        scheduler.Advance(seconds);
        if (startsFirst)
        {
            StartNewComponents();
        }

        updates.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in updates)
        {
            if (component.IsRunning)
            {
                component.RaiseUpdate();
            }
        }
    }

    private static void Settle(List<Component> settles)
    {
        settles.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in settles)
        {
            if (component.IsRunning)
            {
                component.RaiseSettle();
            }
        }
    }

    private void StartNewComponents()
    {
        while (_toStart.TryDequeue(out var component))
        {
            var hooks = component.StartOnce();
            bool isOverlay = hooks != Hooks.None && component.Node.IsWithin(Overlay);
            if (hooks.HasFlag(Hooks.Update))
            {
                (isOverlay ? _overlayUpdates : _sceneUpdates).Add(component);
            }

            if (hooks.HasFlag(Hooks.Settle))
            {
                (isOverlay ? _overlaySettles : _sceneSettles).Add(component);
            }
        }
    }

    private List<Component> RunningComponents() =>
        [.. new[] { Loader.Root, Kept, Overlay }.SelectMany(root => root.All<Component>()).Where(component => component.IsRunning)];
}
