using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop;

/// <summary>
/// Drawings parsed on other threads before any scene asks for them, while the window opens and the game is set up, so that
/// the first scene's rasters need only be drawn. Each is handed over once, to the first original made of it.
/// </summary>
internal static class EarlyParses
{
    /// <summary>The parser's first document costs it far more than any later one: this small one pays for that.</summary>
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="8" height="8">
          <defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <path id="b" d="M0 0h4v4z"/></defs>
          <g opacity="0.5" transform="rotate(9)"><use xlink:href="#b" fill="url(#a)"/><circle r="2" stroke="#000"/></g>
        </svg>
        """;

    private static readonly ConcurrentDictionary<Drawing, Lazy<SKPicture>> Pictures = new();

    /// <summary>Sets the parser up, reads the sheet and parses its pictures, all on other threads.</summary>
    public static void Begin(ArtLibrary art, string sheet)
    {
        _ = Task.Run(static () =>
        {
            using var parser = new SKSvg();
            parser.FromSvg(Sampler);
        });

        // Should the sheet be broken, whoever takes a picture from it meets that.
        _ = Task.Run(() => Begin(art.Sheet(sheet).Pictures.Select(picture => picture.Drawing!)));
    }

    private static void Begin(IEnumerable<Drawing> drawings)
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
