namespace Velmora.Game;

/// <summary>The upgrade stages that cards store and stations read, each under its prefix in <see cref="GameConstants"/>.</summary>
public static class StageFlags
{
    public static bool IsBought(string prefix, int stage) => Prefs.IsSet(prefix + stage);

    public static void MarkBought(string prefix, int stage) => Prefs.SetFlag(prefix + stage);

    /// <summary>0, 1 or 2. The second flag wins even without the first.</summary>
    public static int StageOf(string prefix) => IsBought(prefix, 2) ? 2 : IsBought(prefix, 1) ? 1 : 0;
}
