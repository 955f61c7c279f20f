namespace Velmora.Desktop;

/// <summary>The files that ship beside the program.</summary>
internal static class Assets
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");
}
