using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>The game's icon, which is drawn on another thread from the moment this is created.</summary>
internal sealed class WindowIcon(ArtLibrary art)
{
    public const string Sheet = "menu/logo";
    public const string Id = "icon";

    private const int Size = 128;

    private readonly Task<SKBitmap> _pixels = Task.Run(() => Draw(art));

    public void PutOn(Window window)
    {
        using var pixels = _pixels.GetAwaiter().GetResult();
        window.SetIcon(pixels);
    }

    private static SKBitmap Draw(ArtLibrary art)
    {
        // Not by the sheet's indexer, which would tell the scene being built on the main thread that it shows the icon.
        var drawing = art.Sheet(Sheet).Pictures.FirstOrDefault(picture => picture.Name == Id)?.Drawing
            ?? throw new ContentException($"The picture {Sheet}#{Id} is missing.");
        using var original = new SvgOriginal(drawing);
        return original.Rasterise(Size, Size, alpha: SKAlphaType.Unpremul);
    }
}
