namespace Velmora.Tests;

public abstract class UpgradeTest
{
    protected const int Plenty = 1_000_000;

    protected static int Coins => Prefs.GetInt("TotalCoins");

    protected static UpgradeItemsManager Screen => Scenes.Get<UpgradeItemsManager>();

    /// <summary>A save with all levels up to that one open, each of them serving these customers.</summary>
    protected static PlaySetup Save(int coins, int openLevels, params string[] customers) =>
        Saves.AtLevel(openLevels, keys: 99).WithEnergy(5).Taught().With("TotalCoins", coins).Serving(customers);

    /// <summary>The upgrade screen of a level in that restaurant, which is the last level that is open.</summary>
    protected static UpgradeShopper Shop(int restaurant, int coins, int level = Rehearsal.PlainLevel) =>
        UpgradeShopper.Open(Save(coins, level, $"A1_{restaurant}").InMenu(), level);
}
