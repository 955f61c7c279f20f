namespace Velmora.Playtest;

/// <summary>The saves that a monkey starts from, besides the empty one.</summary>
public static class MonkeySaves
{
    private static readonly int[] Purses = [0, 7, 40, 900, 90_000];
    private static readonly int[] Extremes = [int.MinValue, -1_000_000, -1, 2, 1_000_000, int.MaxValue - 1, int.MaxValue];

    /// <summary>Anywhere on the road, rich or poor, and often just short of an achievement or of being asked for a rating.</summary>
    public static PlaySetup MidGame(Random random)
    {
        int level = random.Next(2, GameConstants.LastLevel + 1);
        var setup = Saves.AtLevel(level, keys: Math.Max(0, KeyGates.KeysFor(level) + random.Next(-1, 8)), gems: random.Pick(Purses));
        for (int done = 1; done < level; done++)
        {
            setup.With(Progress.StarsKey(done), random.Next(1, Level.SubLevels + 1));
        }

        return (random.Chance(0.5) ? setup.Upgraded().Taught() : setup)
            .With(GameConstants.totalCoins, random.Pick(Purses))
            .With(GameConstants.dialogueCounter, random.Next(3, 6))
            .With(GameConstants.dishServingCounter, random.Next(400, 500))
            .With(GameConstants.SpentTotalCoins, random.Next(70_000, 80_000));
    }

    /// <summary>Every star and every upgrade.</summary>
    public static PlaySetup Finished(Random random) => Enumerable.Range(1, GameConstants.LastLevel - 1)
        .Aggregate(Saves.AtLevel(GameConstants.LastLevel, keys: GameConstants.LastLevel, gems: random.Pick(Purses)), WithAllStars)
        .Upgraded().Taught().With(GameConstants.totalCoins, random.Pick(Purses));

    /// <summary>A mid-game save in which some or most of the values are extreme.</summary>
    public static PlaySetup Wild(Random random)
    {
        double share = random.Pick([0.03, 0.2, 0.8]);
        var dice = new Random(random.Next());
        return MidGame(random).Spoilt(_ => dice.Chance(share) ? dice.Pick(Extremes) : null);
    }

    private static PlaySetup WithAllStars(PlaySetup setup, int level) => setup.With(Progress.StarsKey(level), Level.SubLevels);
}
