using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>
/// Tells a measurement of the start when the splash is first on screen, and when the map first takes taps, each by a line
/// on the standard output. Only when the environment asks: a player has no use for it.
/// </summary>
internal static class StartSignal
{
    public const string Variable = "VELMORA_ANNOUNCE_START";

    public const string SplashLine = "splash on screen";

    public const string MapLine = "map takes taps";

    public static void AttachIfAsked(FrameLoop loop, Runtime runtime)
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1")
        {
            return;
        }

        // Until its pictures are ready, the start-up scene is not yet running and the window is hidden.
        void AnnounceSplash()
        {
            if (Scenes.CurrentName == SceneNames.StartUp)
            {
                Console.WriteLine(SplashLine);
                loop.Presented -= AnnounceSplash;
            }
        }

        // The menu opens on the map, and a tap then reaches a level stone unless a dialog or a loading panel holds input.
        void AnnounceMap()
        {
            if (Scenes.CurrentName == SceneNames.MainMenu && Scenes.Find<MainMenuUI>() is { isOnLevelScreen: true } && runtime.SceneTakesInput)
            {
                Console.WriteLine(MapLine);
                loop.Presented -= AnnounceMap;
            }
        }

        loop.Presented += AnnounceSplash;
        loop.Presented += AnnounceMap;
    }
}
