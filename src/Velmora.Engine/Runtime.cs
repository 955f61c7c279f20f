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

    /// <summary>
    /// Frames this far apart had the game stopped between them, by the system's sleep or by a signal: far longer than any
    /// hiccup of a busy frame.
    /// </summary>
    public static readonly TimeSpan AwayAfter = TimeSpan.FromSeconds(10);

    private readonly Queue<Component> _toStart = [];
    private readonly List<Component> _sceneUpdates = [];
    private readonly List<Component> _overlayUpdates = [];
    private readonly List<Component> _sceneSettles = [];
    private readonly List<Component> _overlaySettles = [];
    private bool _isShutDown;

    // The wall clock at the last frame: null before the first and while paused, when there is no time away to make up for.
    private DateTime? _lastFrameClock;

    // What the clock reads while the game is told of a pause that began at its last frame.
    private DateTime? _heldClock;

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

    /// <summary>The wall clock; while the game is told that it went away, the moment at which it went.</summary>
    internal DateTime Now => _heldClock ?? Host.WallClock();

    internal int SceneHolders { get; set; }

    internal bool IsUpdatingOverlay { get; private set; }

    /// <summary>
    /// One frame: tweens, routines, starts and updates, first of the scene and then of the overlay; then the looks that follow
    /// what they did are settled, so that the frame is painted as it stands.
    /// </summary>
    /// <remarks>A frame that comes long after the one before is time away, which the frame itself does not count.</remarks>
    public void Tick(float seconds)
    {
        seconds = ComeBackIfAway(seconds) ? 0 : Math.Clamp(seconds, 0, LongestTick);
        _lastFrameClock = Host.WallClock();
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

        // What the resume made up for is not made up for again by the frame after it.
        _lastFrameClock = paused ? null : Host.WallClock();
    }

    /// <summary>
    /// When the last frame lies so far back that the process must have been stopped meanwhile, the game is told of a pause
    /// at the moment of that frame and of a resume now, as a minimise would have told it, so that what counts in wall time
    /// makes up for the whole gap. The scene's time does not move over it. A driver calls this before it passes the
    /// frame's input on, which the pause would otherwise drop.
    /// </summary>
    /// <param name="realSeconds">
    /// Since the last frame by a steady clock. That runs on over a stopped process, and the wall clock over a system's sleep.
    /// </param>
    /// <returns>Whether the game was away.</returns>
    public bool ComeBackIfAway(double realSeconds)
    {
        if (_lastFrameClock is not { } went || (realSeconds <= AwayAfter.TotalSeconds && Host.WallClock() - went <= AwayAfter))
        {
            return false;
        }

        _heldClock = went;
        try
        {
            SetPaused(true);
        }
        finally
        {
            _heldClock = null;
        }

        SetPaused(false);
        return true;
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
