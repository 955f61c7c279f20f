using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// How colours carry their alpha. Skia's are premultiplied, which filters without dark fringes. But the software renderer,
/// on which a machine without a graphics driver falls back, draws premultiplied triangles on black, so it gets straight alpha.
/// </summary>
internal readonly record struct Blending(bool IsStraight)
{
    public SDL_BlendMode Mode => (SDL_BlendMode)(IsStraight ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_BLEND_PREMULTIPLIED);

    public static unsafe Blending Of(SDL_Renderer* surface) => new(SDL_GetRendererName(surface) == "software");

    public SDL_FColor Tint(Color color)
    {
        float alpha = Math.Clamp(color.A, 0, 1), share = IsStraight ? 1 : alpha;
        return new SDL_FColor { r = color.R * share, g = color.G * share, b = color.B * share, a = alpha };
    }

    /// <summary>Takes Skia's pixels over, and returns those to upload.</summary>
    public SKBitmap Convert(SKBitmap premultiplied)
    {
        if (!IsStraight)
        {
            return premultiplied;
        }

        using (premultiplied)
        {
            var straight = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
            using var source = premultiplied.PeekPixels();
            source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
            return straight;
        }
    }
}
