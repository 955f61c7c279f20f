using System.Globalization;

namespace Velmora.Playtest;

/// <summary>Runs every part in turn, on a screen of the bench's size, and sets the game's numbers beside the bare loop's.</summary>
internal static class WholeBench
{
    public static readonly SystemProgram[] Needs = [.. VirtualScreen.Needs, .. Published.Needs, .. Minimised.Needs];

    private const double FrameRatio = 1.15;
    private const double UpdateShare = 0.03;
    private const double WorstToMedian = 3;
    private const double StartRatio = 2.5;
    private const double MemoryRatio = 2.25;
    private const double MinimisedShare = 0.02;

    // Well within the longest tick that the game takes as one, past which its time would fall behind the clock.
    private const double LongestLoadingFrame = 0.075;

    // The peak after the fifth visit may still rise by the odd page that the collector takes; more than this is growth.
    private const double MemoryNoise = 0.02;

    public static int Run()
    {
        string folder = Directory.CreateTempSubdirectory("velmora-bench-").FullName;
        // A screen of its own, so that every window is of the same size wherever the bench runs.
        using var screen = new VirtualScreen(BenchScreen.ScreenSize);
        string display = screen.Display;

        Console.Error.WriteLine($"Measuring in windows of {BenchScreen.Size} on display {display}, in {folder}.");
        string parts = Published.Parts(folder, Console.Error);
        var game = BenchProcess.RunPart(parts, display, folder, "game", folder);
        var tour = BenchProcess.RunPart(parts, display, folder, "tour", folder);
        var memory = BenchProcess.RunPart(parts, display, folder, "bare", "memory", Path.Combine(folder, "tour.rec"));
        string program = Published.Unpack(folder, Console.Error);
        var start = StartRace.Run(program, parts, display, folder, Path.Combine(folder, "tour.rec"));
        var minimised = Minimised.Run(program, display, Path.Combine(folder, "minimised"));

        var table = new Table();
        table.Add(Frame("frame, busiest kitchen", game.All("kitchen")));
        table.Add(Frame("frame, scrolling map", game.All("map")));
        double[] update = game.All("kitchen update");
        table.Add(new("update in that kitchen frame", Ms(update[0]), "-", Percent(update[1]), $"<= {Percent(UpdateShare)}", update[1] <= UpdateShare));
        double[] idle = game.All("idle");
        table.Add(new("allocation, frame of the paused diner", $"{idle[0]:0} B avg, {idle[1]:0} B most", "-", "-", "0 B", idle[1] == 0));
        double[] level = game.All("level");
        table.Add(new(
            "worst frame of a level, to its results", Ms(level[0]), "-", $"{level[0] / level[1]:0.00}x median {Ms(level[1])}",
            $"<= {WorstToMedian}x median", level[0] <= WorstToMedian * level[1]));
        table.Add(Ratio("start to splash, published build", start.Game, start.Bare, StartRatio, Seconds));
        table.Add(new("start to the map taking taps, published build", Seconds(start.Map), "-", "-", "-", true));
        Loads(table, tour);
        table.Add(Ratio("peak memory after 10 visits", tour.All("memory 10")[0], memory.All("memory")[0], MemoryRatio, Megabytes));
        double growth = tour.All("memory 10")[0] / tour.All("memory 5")[0] - 1;
        table.Add(new(
            "peak memory, visit 5 to visit 10", $"{Megabytes(tour.All("memory 5")[0])} to {Megabytes(tour.All("memory 10")[0])}", "-",
            $"+{Percent(growth)}", $"<= +{Percent(MemoryNoise)}", growth <= MemoryNoise));
        table.Add(new(
            "processor while minimised, on the map", Percent(minimised.Minimised), "-", $"of a core ({Percent(minimised.Shown)} shown)",
            $"< {Percent(MinimisedShare)}", minimised.Minimised < MinimisedShare));

        string driver = game.Lines.First(line => line.Name.StartsWith("driver ")).Name["driver ".Length..];
        Console.WriteLine($"Renderer {driver}, {BenchScreen.Size}. A frame is its work: events, the game's update, drawing until the renderer");
        Console.WriteLine("has finished, and presenting; vsync off, no cap; the median frame. The bare loop replays the game's frames in its window,");
        Console.WriteLine("each stretch of them straight after it; for the start and the memory it is a process of its own.");
        table.Print(Console.Out);

        // Which frames of the level were the slowest, so that a miss of its row can be traced to what they showed.
        var slowest = game.Lines.Where(line => line.Name == "level slowest").Select(line => $"{line.Values[0]:0} ({Ms(line.Values[1])})");
        Console.WriteLine($"The level's slowest frames, from its first: {string.Join(", ", slowest)}.");
        return table.AllPass ? 0 : 1;
    }

    /// <param name="measured">The game's median, the bare loop's, and the quads in a frame.</param>
    private static Row Frame(string what, double[] measured) =>
        new(what, $"{Ms(measured[0])}", $"{Ms(measured[1])} ({measured[2]:0} quads)", $"{measured[0] / measured[1]:0.00}x",
            $"<= {FrameRatio}x", measured[0] <= FrameRatio * measured[1]);

    private static Row Ratio(string what, double game, double bare, double most, Func<double, string> unit) =>
        new(what, unit(game), unit(bare), $"{game / bare:0.00}x", $"<= {most}x", game <= most * bare);

    /// <summary>Each loading screen against its own wait, and the window's longest pause meanwhile.</summary>
    private static void Loads(Table table, Report tour)
    {
        var loads = tour.Lines.Where(line => line.Name.StartsWith("load ")).ToList();
        var latest = loads.MaxBy(load => load.Values[0]);
        double longest = loads.Max(load => load.Values[1]);
        string scene = latest.Name["load ".Length..];
        table.Add(new(
            $"pictures and music ready, {loads.Count} loads", latest.Values[0] <= 0 ? $"{Seconds(-latest.Values[0])} to spare" : $"{Seconds(latest.Values[0])} late",
            "-", $"worst: {scene}",
            "ready within the wait", latest.Values[0] <= 0));
        table.Add(new("longest frame while loading", Ms(longest * 1000), "-", "-", $"<= {Ms(LongestLoadingFrame * 1000)}", longest <= LongestLoadingFrame));
    }

    private static string Ms(double value) => $"{value.ToString("0.00", CultureInfo.InvariantCulture)} ms";

    private static string Seconds(double value) => $"{value.ToString("0.000", CultureInfo.InvariantCulture)} s";

    private static string Megabytes(double value) => $"{value:0} MB";

    private static string Percent(double share) => $"{(100 * share).ToString("0.0#", CultureInfo.InvariantCulture)} %";
}
