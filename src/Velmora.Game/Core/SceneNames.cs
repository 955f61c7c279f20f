/*
 * Holds the scene names that loading takes as strings, with kitchens indexed by restaurant number
 * from 0.
 */
namespace Velmora.Game;

public static class SceneNames
{
    public const string StartUp = "Start-up";
    public const string MainMenu = "Main Menu";

    /// <summary>By restaurant number.</summary>
    public static readonly IReadOnlyList<string> Kitchens = ["GamePlayPretzels", "GamePlay 1", "GamePlay 2", "GamePlay 3"];
}
