using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// The game as the program assembles it, on the real clock and with the real frame loop, in a window of the bench's size.
/// It goes through every scene ten times by the game's own loading screens, and reports when each scene was ready against
/// the wait of its loading screen, the longest frame meanwhile, and the peak memory after the fifth and the tenth visit.
/// It also records a settled frame of each scene, and the splash's first, for the bare loop.
/// </summary>
internal sealed class Tour
{
    public const int Visits = 10;

    /// <summary>A level of each restaurant, where all is on sale.</summary>
    public static readonly int[] Levels = [10, 48, 88, 128];

    private const double DwellSeconds = 1;

    private readonly Recording _recording = new();
    private readonly Renderer _renderer;
    private readonly LoadWatch _watch;
    private readonly Report _report;

    private Tour(Renderer renderer, LoadWatch watch, Report report) => (_renderer, _watch, _report) = (renderer, watch, report);

    public static void Run(string folder, Report report)
    {
        var data = new DataFolder(Path.Combine(folder, "data"));
        BenchSave.WriteTo(data);

        // As the program does it, but for the watch between the game and its preparer and speaker.
        var art = new ArtLibrary(Path.Combine(Play.AssetsFolder, "art"));
        EarlyParses.Begin(art, SplashScenery.Sheet);
        art.ReadAllAhead();
        var notices = new Notices();
        using var claim = data.Claim();
        using var save = SaveFile.Open(data, notices);
        using var serviceFiles = new ServiceFiles(data, notices);
        using var window = Window.Open();
        using var renderer = new Renderer(window);
        var readText = Host.TextsIn(Play.AssetsFolder);
        using var speaker = Speaker.Open(readText);
        var watch = new LoadWatch(renderer.Preparer, speaker?.Output);
        var runtime = new Runtime(new Host
        {
            Preferences = save,
            Art = art,
            ReadText = readText,
            WallClock = () => DateTime.Now,
            Seed = 1,
            Screen = () => window.Screen,
            Audio = watch,
            Preparer = watch,
        });
        runtime.Services = LocalServices.Create(VelmoraCatalog.Entries, serviceFiles, new LinkOpener(Play.AssetsFolder, _ => true));
        VelmoraGame.Install();
        new Tour(renderer, watch, report).Follow(window, runtime, speaker, Path.Combine(folder, "tour.rec"));
        runtime.ShutDown();
    }

    private void Follow(Window window, Runtime runtime, Speaker? speaker, string recordingPath)
    {
        // Each frame is seen until the splash's first has been kept.
        _renderer.Witness = _recording;
        Scenes.Load(SceneNames.StartUp);
        using var loop = new FrameLoop(window, _renderer, runtime);
        loop.MinimisedChanged += isMinimised => speaker?.SetPaused(isMinimised);
        loop.Presented += _watch.NoteFrame;
        loop.Presented += KeepSplash;
        using var route = Route().GetEnumerator();
        while (route.MoveNext())
        {
            while (!route.Current() && loop.RunFrame())
            {
            }
        }

        _recording.Save(recordingPath);
        foreach (var load in _watch.Loads.Where(load => load.WaitEnds is not null))
        {
            _report.Add($"load {load.Scene}", load.ReadyAt - load.WaitEnds ?? double.PositiveInfinity, load.LongestFrame, load.AskedAt);
        }

        void KeepSplash()
        {
            if (Scenes.CurrentName == SceneNames.StartUp)
            {
                _recording.Keep();
                _renderer.Witness = null;
                loop.Presented -= KeepSplash;
            }
        }
    }

    /// <summary>What to do next, and what to wait for after it.</summary>
    private IEnumerable<Func<bool>> Route()
    {
        for (int visit = 1; visit <= Visits; visit++)
        {
            // There is no way back to the start-up scene in the game, so it has no loading screen in front of it.
            if (visit > 1)
            {
                Scenes.Load(SceneNames.StartUp);
            }

            yield return () => Scenes.CurrentName == SceneNames.StartUp;
            yield return Dwell(visit);

            // The start-up scene orders the menu as it starts, and its bar then fills a step a frame.
            var startUp = Scenes.Get<AssetsLoadingScript>();
            yield return () => startUp.FillBar.Fill >= 1;
            _watch.Loads.Last(load => load.Scene == SceneNames.MainMenu).WaitEnds = _watch.Now;
            yield return () => Scenes.CurrentName == SceneNames.MainMenu;
            yield return Dwell(visit);

            for (int restaurant = 0; restaurant < Levels.Length; restaurant++)
            {
                ItemsEconomy.instance.initializeData(Levels[restaurant], 1);
                _watch.Expect(MainMenuUI.LoadingSeconds);
                Scenes.Get<MainMenuUI>().loadScene();
                yield return () => Scenes.CurrentName == SceneNames.Kitchens[restaurant];
                yield return Dwell(visit);

                _watch.Expect(UiMAnager.LoadingWait);
                Scenes.Get<UiMAnager>().loadScene(0);
                yield return () => Scenes.CurrentName == SceneNames.MainMenu;
                yield return Dwell(visit);
            }

            if (visit is Visits / 2 or Visits)
            {
                // The managed heap and the textures, to tell where the memory went.
                var heap = GC.GetGCMemoryInfo();
                _report.Add(
                    $"memory {visit}", ProcessMemory.PeakOf(Environment.ProcessId), ProcessMemory.ResidentOf(Environment.ProcessId),
                    heap.HeapSizeBytes / 1048576.0, heap.TotalCommittedBytes / 1048576.0, _renderer.TextureCount);
            }
        }
    }

    /// <summary>Lets the scene settle. On the first visit, its last frame is then recorded.</summary>
    private Func<bool> Dwell(int visit)
    {
        double until = _watch.Now + DwellSeconds;
        return () =>
        {
            if (_watch.Now < until)
            {
                return false;
            }

            if (visit == 1 && _renderer.Witness is null)
            {
                _renderer.Witness = _recording;
                return false;
            }

            if (_renderer.Witness is not null)
            {
                _recording.Keep();
                _renderer.Witness = null;
            }

            return true;
        };
    }
}
