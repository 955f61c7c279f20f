namespace Velmora.Playtest;

/// <summary>
/// Measures the game beside a bare SDL loop that draws the same triangles, and fails when a target is missed. The parts
/// that must be processes of their own are this command again, with a word that names the part.
/// </summary>
internal static class BenchCommand
{
    public const string Name = "bench";

    public static int Run(Arguments arguments)
    {
        string? Path(int word) => arguments.Word(word);
        var report = new Report(Console.Out);
        switch (arguments.Word(0), arguments.Word(1))
        {
            case (null, _):
                return WholeBench.Run();
            case ("game", _):
                GamePart.Run(Path(1) ?? throw Usage(), report);
                return 0;
            case ("tour", _):
                Tour.Run(Path(1) ?? throw Usage(), report);
                return 0;
            case ("bare", "start"):
                BarePart.Start(Path(2) ?? throw Usage());
                return 0;
            case ("bare", "memory"):
                BarePart.Memory(Path(2) ?? throw Usage(), report);
                return 0;
            default:
                throw Usage();
        }
    }

    private static UsageException Usage() =>
        new("The bench takes no words. Its parts are \"game DIR\", \"tour DIR\" and \"bare start|frames|memory FILE\".");
}
