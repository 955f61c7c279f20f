namespace Velmora.Engine;

/// <summary>The application as a whole, and what ships with it.</summary>
public static class App
{
    public const string ProductName = "Velmora";

    public static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static ScreenInfo Screen => Runtime.Current.Host.Screen();

    public static OutsideServices Services => Runtime.Current.Services;

    /// <exception cref="ContentException">The file is missing or cannot be read.</exception>
    public static string ReadText(string name) => Runtime.Current.Host.ReadText(name);

    public static void Quit() => Runtime.Current.WantsToQuit = true;
}
