using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Drawings parsed on other threads before any scene asks for them, while the window opens and the game is set up, so that
/// the first scene's rasters need only be drawn. Each is handed over once, to the first original made of it.
/// </summary>
internal static class EarlyParses
{
    private static readonly ConcurrentDictionary<Drawing, Lazy<SKPicture>> Pictures = new();

    public static void Begin(IEnumerable<Drawing> drawings)
    {
        foreach (var drawing in drawings)
        {
            var picture = new Lazy<SKPicture>(() => SvgOriginal.Parse(drawing));
            if (Pictures.TryAdd(drawing, picture))
            {
                // A failure is kept for whoever takes the picture.
                _ = Task.Run(() => picture.Value);
            }
        }
    }

    /// <summary>The picture parsed ahead, waited for while it is being parsed, or else parsed now.</summary>
    public static SKPicture Take(Drawing drawing) =>
        Pictures.TryRemove(drawing, out var picture) ? picture.Value : SvgOriginal.Parse(drawing);
}
