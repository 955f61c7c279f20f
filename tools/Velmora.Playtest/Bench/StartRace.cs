using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// From a process's start to its first frame on screen: the published game's splash against the bare loop's first frame,
/// which shows the same triangles, and on to the map taking taps, which the bare loop has nothing like. They take turns,
/// after a round that warms the disk's cache, and the median counts.
/// </summary>
internal static class StartRace
{
    private const int Rounds = 5;
    private const double LongestStart = 60;

    /// <param name="parts">The bench's parts, of which the bare loop is one.</param>
    /// <returns>The median seconds of the game to its splash and to its map, and of the bare loop.</returns>
    public static (double Game, double Map, double Bare) Run(string program, string parts, string display, string folder, string recordingPath)
    {
        List<double> game = [], map = [], bare = [];
        for (int round = 0; round <= Rounds; round++)
        {
            var (gameStart, mapStart) = TimeGame(program, display, Path.Combine(folder, $"start-{round}"));
            using var loop = BenchProcess.StartPart(parts, display, folder, "bare", "start", recordingPath);
            double bareStart = loop.AwaitLine(BarePart.FirstFrameLine, LongestStart);
            if (round > 0)
            {
                (game, map, bare) = ([.. game, gameStart], [.. map, mapStart], [.. bare, bareStart]);
            }
        }

        return (game.Median(), map.Median(), bare.Median());
    }

    private static (double Splash, double Map) TimeGame(string program, string display, string home)
    {
        // A player who comes back, whose save is read at the start, and who has seen the first run's questions and hints.
        BenchSave.WriteTo(GameProcess.DataIn(home));
        using var game = new BenchProcess(program, [], display, home, (StartSignal.Variable, "1"));
        double splash = game.AwaitLine(StartSignal.SplashLine, LongestStart);
        return (splash, game.AwaitLine(StartSignal.MapLine, LongestStart));
    }
}
