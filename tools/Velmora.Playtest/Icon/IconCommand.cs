using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>
/// Writes the icon that the Windows build carries in its program file, from the drawing of the window's icon. Run it
/// after that drawing changes; a test tells when the file no longer matches.
/// </summary>
internal static class IconCommand
{
    /// <summary>What Windows shows in lists and title bars, on the taskbar, on the desktop, and in large views.</summary>
    public static readonly int[] Sizes = [16, 32, 48, 256];

    /// <summary>Where the Windows build takes it from.</summary>
    public static string CommittedFile => Path.Combine(Repository.Root, "src", "Velmora.Desktop", "Velmora.ico");

    public static int Run(Arguments arguments)
    {
        var images = WindowIcon.Draw(new ArtLibrary(Path.Combine(Repository.Root, "assets", "art")), Sizes);
        File.WriteAllBytes(arguments.Word(0) ?? CommittedFile, IconFile.Write(images));
        Array.ForEach(images, image => image.Dispose());
        return 0;
    }
}
