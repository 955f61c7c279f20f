namespace Velmora.Playtest;

/// <summary>The size at which the bench measures, of every window, and of the screen on which the game's window comes out so.</summary>
internal static class BenchScreen
{
    public static readonly (int Width, int Height) WindowSize = (1280, 720);

    public static string Size => $"{WindowSize.Width}x{WindowSize.Height}";

    /// <summary>The game's window takes 85% of the desktop, and no setting changes that.</summary>
    public static string ScreenSize => $"{Math.Ceiling(WindowSize.Width / 0.85)}x{Math.Ceiling(WindowSize.Height / 0.85)}";
}
