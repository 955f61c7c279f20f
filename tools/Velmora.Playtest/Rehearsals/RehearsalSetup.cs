using Velmora.Levels;

namespace Velmora.Playtest;

/// <summary>Saves and level data for looking at one kitchen, apart from the shipped levels.</summary>
public static class RehearsalSetup
{
    private static readonly Type[] Unlocks = [typeof(CafeUnlock), typeof(DinerUnlock), typeof(IndianUnlock), typeof(ThaiUnlock)];

    // The café's cards sell one stage, though that one opens the stoves and plates of both.
    private static readonly string[] SingleStage =
    [
        GameConstants.pretzelUpgraded, GameConstants.upgradeFruitMaker, GameConstants.unlockCoffeeCups, GameConstants.unlockChocolate,
        GameConstants.unlockCaramal, GameConstants.unlockSprinkels, GameConstants.unlockNuts,
    ];

    public static int RestaurantOf(string dish) => dish[^1] - '0';

    /// <summary>Every level is this one: no limit, and customers who wait for minutes.</summary>
    /// <param name="setup">The save.</param>
    /// <param name="customers">Each customer's dish ids, apart by spaces.</param>
    /// <param name="sideTarget">What must not happen.</param>
    /// <param name="unlocks">Whether it unlocks all of its kitchen's stations, or none.</param>
    /// <param name="goal">The coins that win it.</param>
    public static PlaySetup Serving(
        this PlaySetup setup, string[] customers, SideTargetKind sideTarget = SideTargetKind.None, bool unlocks = true, int goal = 1)
    {
        int restaurant = RestaurantOf(customers[0]);
        return setup.WithEveryLevel(new LevelRecord
        {
            Coins = goal,
            CustomerTime = 900,
            SideTarget = sideTarget,
            Restaurant = restaurant,
            UnlockItems = unlocks ? (int[])Enum.GetValuesAsUnderlyingType(Unlocks[restaurant]) : [],
            Customers = [.. customers.Select(orders => orders.Split(' '))],
        });
    }

    /// <summary>Level data in which every sub-level of every level is this one.</summary>
    public static PlaySetup WithEveryLevel(this PlaySetup setup, LevelRecord record) =>
        setup with { LevelData = LevelFile.Write(Enumerable.Repeat<LevelRecord[]>([record, record, record], GameConstants.LastLevel)) };

    /// <summary>No hint is left to show.</summary>
    public static PlaySetup Taught(this PlaySetup setup) => TutorialStep.All.Aggregate(setup, (taught, step) => taught.With(step.Id, 1));

    /// <summary>Every card open, and its stage flags set. Prices and times stay as they are.</summary>
    public static PlaySetup Upgraded(this PlaySetup setup)
    {
        var keys = typeof(GameConstants).GetFields().Select(field => field.GetValue(null)).OfType<string>();
        foreach (string key in keys.Where(key => key.StartsWith("UNLOCK_") || key.StartsWith("UPGRADE")))
        {
            setup.With(key + 1, 1).With(key + 2, SingleStage.Contains(key) ? 0 : 1);
        }

        return Enumerable.Range(1, GameConstants.LastLevel).Aggregate(setup, (opened, level) => opened.With(Progress.OpenKey(level), 1));
    }
}
