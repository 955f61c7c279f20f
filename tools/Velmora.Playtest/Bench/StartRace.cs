using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// From a process's start to its first frame on screen: the published game's splash against the bare loop's first frame,
/// which shows the same triangles. They take turns, after a round that warms the disk's cache, and the median counts.
/// </summary>
internal static class StartRace
{
    private const int Rounds = 5;
    private const double LongestStart = 60;

    /// <param name="parts">The bench's parts, of which the bare loop is one.</param>
    /// <returns>The median seconds of the game and of the bare loop.</returns>
    public static (double Game, double Bare) Run(string program, string parts, string display, string folder, string recordingPath)
    {
        List<double> game = [], bare = [];
        for (int round = 0; round <= Rounds; round++)
        {
            double gameStart = TimeGame(program, display, Path.Combine(folder, $"start-{round}"));
            using var loop = BenchProcess.StartPart(parts, display, folder, "bare", "start", recordingPath);
            double bareStart = loop.AwaitLine(BarePart.FirstFrameLine, LongestStart);
            if (round > 0)
            {
                (game, bare) = ([.. game, gameStart], [.. bare, bareStart]);
            }
        }

        return (game.Median(), bare.Median());
    }

    private static double TimeGame(string program, string display, string home)
    {
        // A player who comes back, whose save is read at the start.
        BenchSave.WriteTo(GameProcess.DataIn(home));
        using var game = new BenchProcess(program, [], display, home, (SplashSignal.Variable, "1"));
        return game.AwaitLine(SplashSignal.Line, LongestStart);
    }
}
