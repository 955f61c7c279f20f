/*
 * Run lets the steady player travel first, which fills the road with milestones, each holding the
 * save from before its first try. The other checks read that road, start from its saves or go on
 * with the same career, so they run only once every stage is won. Each check hands its demands to
 * Require, which collects failures instead of stopping, and returns a phrase of totals. Run prints
 * both at the end and is true only if nothing failed.
 */
namespace Velmora.Playtest;

/// <summary>Plays the whole game with four players, and holds the levels and the economy to what each of them should get.</summary>
internal sealed class Campaign(int seed, TextWriter report)
{
    private const int FairTries = 2;
    private const double LeastOwned = 0.6;
    private const double ShortestLevel = 60;
    private const double LongestLevel = 180;

    private static readonly int[] BeginnersLevels = [.. Enumerable.Range(1, 10), 11, 51, 91];
    /// <summary>
    /// Each begins a stretch of five levels: 6 to 10, 46 to 50 and so on.
    /// </summary>
    private static readonly int[] FirstOfTheLateLevels = [6, 46, 86, 126];

    private readonly Career _career = new(seed);
    private readonly List<Milestone> _road = [];
    private readonly List<string> _failures = [];

    public IReadOnlyList<Milestone> Road => _road;

    /// <returns>Whether everything held.</returns>
    public bool Run()
    {
        string[] totals = [Steady()];
        // The road ends at the first stage that is not won, and SaveBefore throws for a stage that
        // is not on it.
        if (_road.Count(milestone => milestone.Outcome.IsWon) == Stage.All.Count())
        {
            totals = [.. totals, BonusLevels(), Cards(), BuyingNothing(), Beginner(), NeverTapping()];
        }

        _failures.ForEach(failure => report.WriteLine($"FAILED: {failure}"));
        report.WriteLine($"seed {seed}: {string.Join("; ", totals)}; {_failures.Count} failed");
        return _failures.Count == 0;
    }

    private string Steady()
    {
        foreach (var milestone in _career.Travel())
        {
            _road.Add(milestone);
            report.WriteLine($"steady    {milestone}");
        }

        var outcomes = _road.ConvertAll(milestone => milestone.Outcome);
        foreach (var outcome in outcomes)
        {
            // The career allows more tries than this, so a stage won on the third is a failure
            // here, yet the road goes on.
            Require(outcome is { IsWon: true, Tries: <= FairTries }, $"the steady player takes too many tries at {outcome.Stage}");
            Require(outcome.Seconds is >= ShortestLevel and <= LongestLevel, $"{outcome.Stage} takes {outcome.Seconds:0} s");
        }

        return $"steady won {outcomes.Count(outcome => outcome.IsWon)}/{Stage.All.Count()}"
            + $" in {outcomes.Sum(outcome => outcome.Tries)} tries and {outcomes.Sum(outcome => outcome.Seconds) / 3600:0.0} h"
            + $", least margin {outcomes.Min(outcome => outcome.Margin):0%}";
    }

    private string BonusLevels()
    {
        // Require gives back the condition it was handed, so this counts the levels that held.
        int played = Enumerable.Range(0, 2).Count(restaurant =>
            Require(_career.PlayBonusLevel(restaurant), $"restaurant {restaurant}'s bonus level ends too early, or not by its strikes"));
        return $"bonus levels {played}/2";
    }

    private string Cards()
    {
        List<string> shares = [];
        foreach (var restaurant in _road.GroupBy(milestone => milestone.Outcome.Record.Restaurant, milestone => milestone.Owned))
        {
            // The share owned at the first stage of the last quarter: of 120 stages, the one at
            // index 90.
            double early = restaurant.ElementAt(restaurant.Count() * 3 / 4), last = restaurant.Last();
            Require(early < 1, $"restaurant {restaurant.Key} has nothing left to buy in its last quarter");
            Require(last >= LeastOwned, $"restaurant {restaurant.Key} ends with {last:0%} of its cards");
            shares.Add($"{early:0%}/{last:0%}");
        }

        return $"cards before the last quarter/at the end {string.Join(' ', shares)}";
    }

    private string BuyingNothing()
    {
        List<string> losses = [];
        foreach (int first in FirstOfTheLateLevels)
        {
            Stage[] stages = [.. Enumerable.Range(first, 5).Select(level => new Stage(level, Level.SubLevels))];
            int lost = stages.Count(stage => !Try("no cards", stage, Skill.Steady, without: _career.PurchaseKeys).IsWon);
            // At least half must be lost: of five stages, three are enough (6 >= 5) and two are
            // not (4 < 5).
            Require(2 * lost >= stages.Length, $"upgrades do not matter from {stages[0]} to {stages[^1]}");
            losses.Add($"{lost}/{stages.Length}");
        }

        return $"buying nothing lost {string.Join(' ', losses)}";
    }

    private string Beginner()
    {
        int won = BeginnersLevels.Count(level =>
            Require(Try("beginner", new(level, 1), Skill.Beginner).IsWon, $"the beginner does not win {level}-1 within {FairTries} tries"));
        return $"beginner won {won}/{BeginnersLevels.Length}";
    }

    private string NeverTapping()
    {
        // Require is true when the stage is not won, so the outer negation makes this a count of
        // wins.
        int won = Stage.All.Count(stage =>
            !Require(!Attempt(stage, SaveBefore(stage), Skill.NeverTaps, seed).IsWon, $"{stage} is won without a tap"));
        return $"never tapping won {won}";
    }

    private Outcome Try(string player, Stage stage, Skill skill, IReadOnlySet<string>? without = null)
    {
        var save = SaveBefore(stage, without);
        // Repeats for the same campaign seed, while each try draws a seed of its own. Seed 1 and
        // level 48 start from 1048.
        var seeds = new Random(seed * 1000 + stage.Level);
        var outcome = Outcome.Within(FairTries, () => Attempt(stage, save, skill, seeds.Next()));
        report.WriteLine($"{player,-9} {outcome}");
        return outcome;
    }

    private static Outcome Attempt(Stage stage, MemoryStore save, Skill skill, int seed) =>
        Outcome.Of(stage, Play.Level(stage.Level, stage.SubLevel, new() { Save = save, Seed = seed }), skill, seed);

    private MemoryStore SaveBefore(Stage stage, IReadOnlySet<string>? without = null)
    {
        // The career took this save after shopping for the stage, so the beginner plays with the
        // steady player's cards.
        var save = _road.Single(milestone => milestone.Outcome.Stage == stage).SaveBefore;
        // With no set of keys the comparison gives null, which is not true, so every entry stays.
        return new(save.Values.Where(entry => without?.Contains(entry.Key) != true));
    }

    private bool Require(bool holds, string failure)
    {
        if (!holds)
        {
            _failures.Add(failure);
        }

        return holds;
    }
}
