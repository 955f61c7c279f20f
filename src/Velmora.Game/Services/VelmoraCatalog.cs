/*
 * Describes the game's achievements, leaderboards and next restaurant in one catalog, built once
 * when the class is first used. Its texts are fixed from then on, but its delegates run at each
 * call, so they see the current scene, sound manager and saved progress.
 */
namespace Velmora.Game;

/// <summary>The game as it presents itself to the platform's services.</summary>
public static class VelmoraCatalog
{
    public static ServiceCatalog Entries { get; } = new()
    {
        Achievements =
        [
            new(GameConstants.achievment500Customers, "Talk of the Town", "Serve 500 customers.", "customers"),
            new(GameConstants.achievment500Dishes, "Master of the Pass", "Serve 500 dishes.", "dishes"),
            new(GameConstants.achievment100Drinks, "Thirst Quencher", "Serve 100 drinks.", "drinks"),
            new(GameConstants.achievment80000CoinsSpent, "Big Spender", "Spend 80,000 coins.", "coins"),
        ],
        Leaderboards =
        [
            new(GameConstants.coinsLeaderBoard, "Best Takings", "coin", "The most coins that you earned in one level."),
            new(GameConstants.gemsLeaderBoard, "Gem Hoard", "gem", "The most gems that you held at one time."),
        ],

        // Within a kitchen only the ad button uses this placement.
        IsAskedForByPlayer = placement => placement == (int)AdPlacement.Play && SceneNames.Kitchens.Contains(Scenes.CurrentName),
        NextRestaurant = NextRestaurant,
        PlayButtonSound = () => SoundManager._instance.buttonSound(),
        PlayReminderSound = () => SoundManager._instance.itemUnlockSound(),
    };

    private static (int, int)? NextRestaurant()
    {
        // Counting starts at 1, so the entry at index 0 is never offered. The first restaurant
        // whose opening level is not yet marked open wins: with 1 open and 2 closed, the result is
        // 2 and its first level, whatever the state of 3.
        for (int number = 1; number < GameConstants.levelNumberForTutorial.Count; number++)
        {
            int firstLevel = GameConstants.levelNumberForTutorial[number];
            if (!Prefs.IsSet(Progress.OpenKey(firstLevel)))
            {
                return (number, firstLevel);
            }
        }

        // Null means that no restaurant is left to open.
        return null;
    }
}
