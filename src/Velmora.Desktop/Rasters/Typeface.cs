using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>The game's one typeface.</summary>
internal static class Typeface
{
    /// <summary>The height of a capital, in type sizes.</summary>
    public const float CapHeight = 0.714f;

    private const string FileName = "fonts/OpenSans-ExtraBold.ttf";

    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKTypeface.FromFile(Path.Combine(Assets.Folder, FileName)) ?? throw new ContentException($"The file {FileName} cannot be read."));

    /// <summary>Unhinted, so that a text has the same shape at every scale.</summary>
    public static SKFont At(float size) => new(Face.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
