namespace Velmora.Playtest;

/// <summary>The size at which the bench measures, of the screen and of every window on it.</summary>
internal static class BenchScreen
{
    public static readonly (int Width, int Height) WindowSize = (1280, 720);

    public static string Size => $"{WindowSize.Width}x{WindowSize.Height}";
}
