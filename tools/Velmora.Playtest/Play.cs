using System.Runtime.CompilerServices;

namespace Velmora.Playtest;

/// <summary>What a game without a window starts from.</summary>
public sealed record PlaySetup
{
    public MemoryStore Save { get; init; } = new();

    public int Seed { get; init; } = 1;

    public DateTime Clock { get; init; } = new(2026, 3, 2, 12, 0, 0);

    /// <summary>Stands in for the shipped level data.</summary>
    public string? LevelData { get; init; }

    /// <summary>Where the outside services keep their files.</summary>
    public IDataFiles Files { get; init; } = new MemoryFiles();

    /// <summary>Runs once the runtime exists. Null gives the desktop's own, which only note the links that they would open.</summary>
    public Func<OutsideServices>? Services { get; init; }

    /// <summary>The last word on the host, to add a painter's preparer or an audio output.</summary>
    public Func<Host, Host> Host { get; init; } = host => host;

    /// <summary>Runs once the game is installed, before its first frame: to draw the frames in a window, say.</summary>
    public Action<Play>? Watch { get; init; }
}

/// <summary>The real game without a window, on a clock that stands until it is told to move, played by pointer events.</summary>
public sealed partial class Play
{
    public const float FrameLength = 1 / 60f;

    public static readonly string AssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly ArtLibrary Library = new(Path.Combine(AssetsFolder, "art"));

    private readonly PlaySetup _setup;

    /// <summary>Installs the game, with no scene loaded. The game that ran before is shut down.</summary>
    public Play(PlaySetup? setup = null)
    {
        _setup = setup ?? new();
        Clock = _setup.Clock;
        var shipped = Host.TextsIn(AssetsFolder);
        Runtime = new Runtime(_setup.Host(new Host
        {
            Preferences = Save,
            Art = Library,
            ReadText = name => (name == LevelBook.FileName ? _setup.LevelData : null) ?? shipped(name),
            WallClock = () => Clock,
            Seed = _setup.Seed,
        }));
        Runtime.Services = _setup.Services?.Invoke()
            ?? LocalServices.Create(VelmoraCatalog.Entries, _setup.Files, new(AssetsFolder, NoteLink));
        VelmoraGame.Install();
        _setup.Watch?.Invoke(this);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Ticking;

    /// <summary>Raised after every frame.</summary>
    public event Action? Ticked;

    public Runtime Runtime { get; }

    public MemoryStore Save => _setup.Save;

    /// <summary>The wall clock. Frames move it along; set it to let time pass without them.</summary>
    public DateTime Clock { get; set; }

    /// <summary>Real seconds of frames so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>Starts the game as a player does.</summary>
    public static Play FromStart(PlaySetup? setup = null) => new Play(setup).Load(SceneNames.StartUp);

    /// <summary>Goes straight into a kitchen, after doing what the map does when a level is chosen.</summary>
    public static Play Level(int level, int subLevel = 1, PlaySetup? setup = null, bool bonus = false) =>
        new Play(setup).Enter(level, subLevel, bonus);

    /// <inheritdoc cref="Level"/>
    public Play Enter(int level, int subLevel = 1, bool bonus = false)
    {
        ItemsEconomy.instance.initializeData(level, subLevel);
        Prefs.SetFlag(GameConstants.bunusLevelCheck, bonus);
        return Load(SceneNames.Kitchens[ItemsEconomy.instance.gpNumber]);
    }

    public Play Load(string scene)
    {
        // A scene may be built over several frames, and where a renderer prepares the pictures, it does so only while
        // frames are drawn. The scene runs from the end of the frame in which all is ready.
        var running = Scenes.Root;
        Scenes.Load(scene);
        while (Scenes.Root == running)
        {
            Frame();
        }

        return this;
    }

    /// <summary>Runs a scene that is made on the spot.</summary>
    public Play Show(Action<Node> build)
    {
        Scenes.Register(nameof(Show), build);
        return Load(nameof(Show));
    }

    /// <summary>Closes the game and starts it again on the same save, after it was away for a while.</summary>
    public Play Restart(TimeSpan away = default)
    {
        Runtime.ShutDown();
        return FromStart(_setup with { Clock = Clock + away, Seed = _setup.Seed + 1 });
    }

    /// <summary>
    /// Ends the game as a kill does, without a word to it, and starts it again on what the save held after the last frame.
    /// The old game is still shut down, but on a save of its own that nobody reads again.
    /// </summary>
    public Play Kill(TimeSpan away = default) =>
        FromStart(_setup with { Save = new MemoryStore(Save.Values), Clock = Clock + away, Seed = _setup.Seed + 1 });

    public Play Frame(float seconds = FrameLength)
    {
        Clock += TimeSpan.FromSeconds(seconds);
        Seconds += seconds;
        Ticking?.Invoke();
        Runtime.Tick(seconds);
        Ticked?.Invoke();
        return this;
    }

    public Play Wait(double seconds)
    {
        for (long frames = (long)Math.Round(seconds / FrameLength); frames > 0; frames--)
        {
            Frame();
        }

        return this;
    }

    /// <exception cref="TimeoutException">It did not come true within that many seconds of frames.</exception>
    public Play WaitUntil(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double limit = Seconds + within; !condition(); Frame())
        {
            if (Seconds > limit)
            {
                throw new TimeoutException($"Waited {within} s in vain for {what}. On screen: {string.Join(" | ", Texts)}");
            }
        }

        return this;
    }
}
