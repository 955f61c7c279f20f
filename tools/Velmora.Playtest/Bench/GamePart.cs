namespace Velmora.Playtest;

/// <summary>
/// The bench's measurements of the game in play, in the diner at a late level with everything bought. The bare loop replays
/// the recorded frames in the same window straight after each stretch of the game's, so that both find the renderer and the machine alike.
/// </summary>
internal static class GamePart
{
    private const int Level = 48;
    private const int Seed = 3;
    private const double WarmUpSeconds = 10;
    private const double KitchenSeconds = 20;
    private const int MapSweeps = 6;

    // The kitchen's play is measured in stretches, each followed by the bare loop's replay of it.
    private const int Stretches = 20;

    private static readonly string Diner = SceneNames.Kitchens[1];

    public static void Run(string folder, Report report)
    {
        using var frames = new GameFrames();
        report.Add("driver " + frames.Driver, 1);

        Kitchen(frames, report);
        Map(frames, report);
        Idle(frames, report);
        WholeLevel(frames, Path.Combine(folder, "saves"), report);
    }

    /// <summary>In mid-play, after the first customers have come.</summary>
    private static void Kitchen(GameFrames frames, Report report)
    {
        var (_, cook) = PlayShots.Begin(Level, Seed, setup => frames.Shown(setup));
        cook.PlayFor(WarmUpSeconds);
        var times = Compare("kitchen", Enumerable.Repeat<Action>(() => cook.PlayFor(KitchenSeconds / Stretches), Stretches), frames, report);
        report.Add("kitchen update", times.Select(time => time.Tick).Median(), times.TickShare());
    }

    /// <summary>The map, dragged from one end of the world to the other and back, gliding after each drag.</summary>
    private static void Map(GameFrames frames, Report report)
    {
        // A player who has been on the map comes back to it.
        var menu = frames.Shown(BenchSave.AtLevel(Level)).InMenu();
        var play = (menu.Play.Shows("Play") ? menu.Tap("Play") : menu).Play.Wait(1);
        Vec2 right = (1700, 900), left = (220, 900);
        Compare("map", Enumerable.Range(0, MapSweeps).Select(sweep => (Action)(() =>
            play.Drag(sweep % 2 == 0 ? right : left, sweep % 2 == 0 ? left : right, frames: 20).Wait(1))), frames, report);
    }

    /// <summary>The diner paused, once its dialog has come to rest: nothing moves and nothing is due.</summary>
    private static void Idle(GameFrames frames, Report report)
    {
        var (play, cook) = PlayShots.Begin(Level, Seed, setup => frames.Shown(setup));
        cook.PlayFor(5);
        play.Tap("Pause").SkipAd().Wait(3);
        var times = frames.Measure(() => play.Wait(5));
        report.Add("idle", times.Average(time => time.Bytes), times.Max(time => time.Bytes), times.Count);
    }

    /// <summary>A whole level from its first frame to its results, with its saves written to a file as the program writes them.</summary>
    private static void WholeLevel(GameFrames frames, string saves, Report report)
    {
        SaveFile? save = null;
        var times = frames.Measure(
            () =>
            {
                var (play, cook) = PlayShots.Begin(Level, Seed, setup => frames.Shown(setup, host => host with
                {
                    Preferences = save = OnDisk(new DataFolder(saves), (MemoryStore)host.Preferences),
                }));
                cook.PlayLevel();
                play.Wait(4);
            },
            counts: () => Scenes.CurrentName == Diner);
        save?.Dispose();
        var work = times.Select(time => time.Work).ToList();
        report.Add("level", work.Max(), work.Median(), work.Count);
        foreach (var (time, frame) in times.Select((time, frame) => (time, frame)).OrderByDescending(pair => pair.time.Work).Take(5))
        {
            report.Add("level slowest", frame, time.Work, time.Tick);
        }
    }

    /// <summary>
    /// The game's median frame, and the bare loop's over the recorded frames, with their numbers of quads. The bare loop
    /// replays each stretch of play straight after it, so that a machine whose speed drifts from second to second, as a
    /// shared one does, slows both alike.
    /// </summary>
    /// <returns>The game's frames.</returns>
    private static List<FrameTime> Compare(string what, IEnumerable<Action> stretches, GameFrames frames, Report report)
    {
        List<FrameTime> times = [];
        List<double> bare = [], quads = [];
        foreach (var stretch in stretches)
        {
            var recording = new Recording();
            times.AddRange(frames.Measure(stretch, recording: recording));
            bare.AddRange(frames.Replay(recording));
            quads.AddRange(Enumerable.Range(0, recording.Frames.Count).Select(frame => (double)recording.QuadsIn(frame)));
        }

        report.Add(what, times.Select(time => time.Work).Median(), bare.Median(), quads.Average(), times.Count);
        return times;
    }

    private static SaveFile OnDisk(DataFolder folder, MemoryStore values)
    {
        BenchSave.Write(folder, values);
        return SaveFile.Open(folder, new Notices());
    }
}
