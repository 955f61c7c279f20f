namespace Velmora.Playtest;

/// <summary>The bare loop's errands: the start and the memory in a process of their own, the frames beside the game's.</summary>
internal static class BarePart
{
    public const string FirstFrameLine = "first frame on screen";

    private const int Rounds = 3;
    private const int FramesPerScene = 30;

    /// <summary>Shows the recording's first frame, says so, and ends.</summary>
    public static void Start(string recordingPath)
    {
        var recording = Recording.Load(recordingPath);
        using var bare = new BareLoop(recording.Textures, hasVsync: true);
        bare.Prepare(recording.Frames[0]);
        bare.Draw(recording.Frames[0]);
        Console.WriteLine(FirstFrameLine);
    }

    /// <summary>Replays every frame a few times, after one round that warms up.</summary>
    /// <returns>The milliseconds of each frame after the warm-up.</returns>
    public static unsafe List<double> Replay(Recording recording, SDL.SDL_Renderer* surface)
    {
        using var bare = new BareLoop(recording.Textures, surface);
        recording.Frames.ForEach(bare.Prepare);
        recording.Frames.ForEach(frame => bare.Draw(frame));
        return [.. Enumerable.Range(0, Rounds).SelectMany(_ => recording.Frames.Select(bare.Draw))];
    }

    /// <summary>Shows each recorded scene for a while, and frees its textures after it, as many times as the tour does.</summary>
    public static void Memory(string recordingPath, Report report)
    {
        var recording = Recording.Load(recordingPath);
        using var bare = new BareLoop(recording.Textures, hasVsync: true);
        for (int visit = 1; visit <= Tour.Visits; visit++)
        {
            foreach (var frame in recording.Frames)
            {
                bare.Prepare(frame);
                for (int i = 0; i < FramesPerScene; i++)
                {
                    bare.Draw(frame);
                }

                bare.Forget();
            }
        }

        report.Add("memory", ProcessMemory.PeakOf(Environment.ProcessId), ProcessMemory.ResidentOf(Environment.ProcessId));
    }
}
