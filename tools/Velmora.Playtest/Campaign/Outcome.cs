namespace Velmora.Playtest;

/// <summary>A place on the map.</summary>
/// <param name="Level">From 1.</param>
/// <param name="SubLevel">From 1.</param>
public readonly record struct Stage(int Level, int SubLevel)
{
    /// <summary>In the order of the road. The last level has only its first sub-level on the map.</summary>
    public static IEnumerable<Stage> All =>
        from level in Enumerable.Range(1, GameConstants.LastLevel)
        from subLevel in Enumerable.Range(1, level == GameConstants.LastLevel ? 1 : Game.Level.SubLevels)
        select new Stage(level, subLevel);

    public override string ToString() => $"{Level}-{SubLevel}";
}

/// <summary>How a player's last try at a stage went.</summary>
public sealed record Outcome(Stage Stage, LevelRecord Record, int Reached, bool IsWon, double Seconds)
{
    public int Tries { get; init; } = 1;

    /// <summary>How far beyond the goal it got, as a share of the goal.</summary>
    public double Margin => (double)Reached / Record.Goal.Total - 1;

    /// <summary>Plays the level that has just begun.</summary>
    public static Outcome Of(Stage stage, Play play, Skill skill, int seed = 1)
    {
        double start = play.Seconds;
        var cook = new Cook(play, skill, seed);
        bool isWon = cook.PlayLevel();
        return new(stage, cook.Level.Record, cook.Level.Achieved, isWon, play.Seconds - start);
    }

    /// <summary>Tries until it is won, or that many times.</summary>
    public static Outcome Within(int tries, Func<Outcome> attempt)
    {
        var outcome = attempt();
        while (!outcome.IsWon && outcome.Tries < tries)
        {
            outcome = attempt() with { Tries = outcome.Tries + 1 };
        }

        return outcome;
    }

    public override string ToString() =>
        $"{Stage,5}  {Record.Goal.Kind,-8} {Record.Goal.Total,5}  reached {Reached,5} {Margin,5:+0%;-0%}  {(IsWon ? "won " : "lost")}"
        + $"  tries {Tries}  {Seconds,3:0} s";
}
