namespace Velmora.Game;

/// <summary>The stored progress that the kitchens write and the menu reads, or the other way round.</summary>
public static class Progress
{
    /// <summary>Whether the chosen level is a bonus level. Until the map has stored an answer, it is.</summary>
    public static bool IsBonusLevel => Prefs.IsSet(GameConstants.bunusLevelCheck, fallback: true);

    /// <summary>1 once the level is open.</summary>
    public static string OpenKey(int level) => GameConstants.levelNumber + level;

    /// <summary>The level's completed sub-levels, which the map shows as stars.</summary>
    public static string StarsKey(int level) => GameConstants.levelNumber + GameConstants.subLevels + level;

    /// <summary>The keys that the level's last completed sub-level gave.</summary>
    public static string KeysKey(int level) => GameConstants.keyGot + level;

    /// <summary>1 once a level has unlocked the station object of that name.</summary>
    public static string StationKey(string objectName) => GameConstants.unlockItemsStatus + objectName;
}
