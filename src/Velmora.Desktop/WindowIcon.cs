using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The game's icon, which is drawn on another thread from the moment this is created.</summary>
internal sealed class WindowIcon(ArtLibrary art)
{
    public const string Sheet = "menu/logo";
    public const string Id = "icon";

    /// <summary>
    /// Each is drawn at its size, so that even the smallest is crisp: scaled down by the system, the icon comes out speckled.
    /// The first is for a plain screen, the others for denser ones and for the larger views of a desktop.
    /// </summary>
    private static readonly int[] Sizes = [32, 16, 24, 48, 64, 128];

    // On Windows, SDL gives its windows the program file's own icon, of which the system takes the size that it shows.
    // An icon set here would take its place, at one size.
    private readonly Task<SKBitmap[]>? _pixels = OperatingSystem.IsWindows() ? null : Task.Run(() => Draw(art, Sizes));

    /// <summary>The icon at those sizes, with straight alpha.</summary>
    public static SKBitmap[] Draw(ArtLibrary art, IEnumerable<int> sizes)
    {
        // Not by the sheet's indexer, which would tell the scene being built on the main thread that it shows the icon.
        var drawing = art.Sheet(Sheet).Pictures.FirstOrDefault(picture => picture.Name == Id)?.Drawing
            ?? throw new ContentException($"The picture {Sheet}#{Id} is missing.");
        using var original = new SvgOriginal(drawing);
        return [.. sizes.Select(size => original.Rasterise(size, size, inBands: false, alpha: SKAlphaType.Unpremul))];
    }

    public unsafe void PutOn(Window window)
    {
        if (_pixels is null)
        {
            return;
        }

        // SDL would tell an X window manager of the first size alone, which it would then scale to the size that it shows.
        // Told of them all, it takes the nearest. That is told on a connection of its own, so the first frame waits for none of it.
        long xWindow = SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (xWindow != 0)
        {
            _pixels.ContinueWith(drawn => OfferEverySize((nuint)xWindow, drawn.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
            return;
        }

        var pixels = _pixels.GetAwaiter().GetResult();
        var surfaces = new SDL_Surface*[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            surfaces[i] = SDL_CreateSurfaceFrom(pixels[i].Width, pixels[i].Height, Sdl.SkiaFormat, pixels[i].GetPixels(), pixels[i].RowBytes);
            if (i > 0)
            {
                SDL_AddSurfaceAlternateImage(surfaces[0], surfaces[i]);
            }
        }

        // SDL copies what it keeps.
        SDL_SetWindowIcon(window.Handle, surfaces[0]);
        foreach (var surface in surfaces)
        {
            SDL_DestroySurface(surface);
        }

        Array.ForEach(pixels, bitmap => bitmap.Dispose());
    }

    private static void OfferEverySize(nuint window, SKBitmap[] pixels)
    {
        // For each: its width, its height, and its pixels as ARGB, as the window manager reads them.
        var values = new nint[pixels.Sum(bitmap => 2 + bitmap.Width * bitmap.Height)];
        int at = 0;
        foreach (var bitmap in pixels)
        {
            values[at++] = bitmap.Width;
            values[at++] = bitmap.Height;
            var rgba = bitmap.GetPixelSpan();
            for (int i = 0; i < rgba.Length; i += 4)
            {
                values[at++] = (nint)((uint)rgba[i + 3] << 24 | (uint)rgba[i] << 16 | (uint)rgba[i + 1] << 8 | rgba[i + 2]);
            }

            bitmap.Dispose();
        }

        X11.SetIcons(window, values);
    }
}
