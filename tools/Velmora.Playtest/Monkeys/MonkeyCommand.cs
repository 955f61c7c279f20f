/*
 * Runs seed after seed and returns 0 only if none failed. Each seed has one Random and one diary,
 * shared by a row of monkeys that each play a new save, while a single Sights gathers what was
 * seen over all seeds. An exception ends its own seed, and the next one still runs.
 */
namespace Velmora.Playtest;

/// <summary>Lets the monkey loose with one seed after another, and reports what it found and where it got to.</summary>
internal static class MonkeyCommand
{
    private const int TapsOnOneSave = 2500;

    private static readonly Func<Random, PlaySetup>[] Starts =
        [_ => new PlaySetup(), MonkeySaves.MidGame, MonkeySaves.Finished, MonkeySaves.MidGame, MonkeySaves.Wild];

    public static int Run(Arguments arguments)
    {
        var (first, seeds, taps) = (arguments.Number("seed", 1), arguments.Number("seeds", 1), arguments.Number("taps", 50_000));
        var sights = Sights.OfEveryScene();
        int clean = Enumerable.Range(first, seeds).Count(seed => IsClean(seed, taps, sights));
        sights.Report(Console.Out);
        Console.WriteLine($"{clean} of {seeds} seeds clean, at {taps} taps each.");
        return clean == seeds ? 0 : 1;
    }

    private static bool IsClean(int seed, int taps, Sights sights)
    {
        var (random, diary) = (new Random(seed), new Diary());
        try
        {
            for (int turn = seed; diary.Taps < taps; turn++)
            {
                // The seed picks the first kind of save, and each turn moves on by one: seed 7
                // starts at 7 % 5 = 2, the finished save. Abs keeps a negative seed inside the
                // array, so -1 gives 1.
                var start = Starts[Math.Abs(turn % Starts.Length)](random) with { Seed = random.Next(1_000_000) };
                new Monkey(start, random, diary, sights).Run(Math.Min(TapsOnOneSave, taps - diary.Taps));
            }
        }
        catch (Exception e)
        {
            Console.WriteLine($"Seed {seed} FAILED at tap {diary.Taps}: {(e is Finding ? e.Message : e)}");
            Console.WriteLine($"The last steps:\n  {string.Join("\n  ", diary.LastSteps)}");
            return false;
        }

        Console.WriteLine($"Seed {seed}: {diary}");
        return true;
    }
}
