using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>
/// Tells a measurement of the start when the splash is first on screen, by a line on the standard output. Only when the
/// environment asks: a player has no use for it.
/// </summary>
internal static class SplashSignal
{
    public const string Variable = "VELMORA_ANNOUNCE_SPLASH";

    public const string Line = "splash on screen";

    public static void AttachIfAsked(FrameLoop loop)
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1")
        {
            return;
        }

        // Until its pictures are ready, the start-up scene is not yet running and the window is black.
        void Announce()
        {
            if (Scenes.CurrentName == SceneNames.StartUp)
            {
                Console.WriteLine(Line);
                loop.Presented -= Announce;
            }
        }

        loop.Presented += Announce;
    }
}
