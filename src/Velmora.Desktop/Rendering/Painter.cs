using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Draws a frame with the textures that there are, and asks for better ones where they fall short.
/// What rests is laid exactly on the pixels; what moves glides between them. What appears has not moved yet: a picture
/// that the frame before did not draw at its size is laid on the pixels too, so that a scene's first frame, or the first
/// after a cover, is as sharp as the next, and whatever goes on to move glides from its second frame.
/// </summary>
internal sealed unsafe class Painter(SDL_Renderer* surface, RasterCache rasters, Originals originals) : IPainter
{
    /// <summary>A scale that has lasted this long is no tween passing through, and is worth a raster of its own.</summary>
    public const int FramesToRest = 5;

    // Fine enough to tell the frames of a slow zoom apart, and coarse enough to ignore the rounding in a rotation.
    private const float ScaleSteps = 16384;

    private readonly Mesh _mesh = new(surface);
    private readonly Stillness<Matrix3x2> _poses = new();
    private readonly Stillness<int> _scales = new();
    private readonly Stillness<(Original, Rect)> _sights = new();
    private readonly Stillness<Label> _labels = new();
    private Letterbox _letterbox;
    private Rect _clip;

    public IGeometryWitness? Witness
    {
        get => _mesh.Witness;
        set => _mesh.Witness = value;
    }

    public void BeginFrame(Letterbox letterbox)
    {
        _letterbox = letterbox;
        _poses.EndFrame();
        _scales.EndFrame();
        _sights.EndFrame();
        _labels.EndFrame();
        SDL_SetRenderClipRect(surface, null);
        SDL_RenderClear(surface);
        Witness?.Cleared();
    }

    public void ClipTo(Rect area)
    {
        _clip = area;
        var pixels = area.Transformed(_letterbox.ToPixels);
        int left = (int)MathF.Round(pixels.Left), top = (int)MathF.Round(pixels.Bottom);
        var clip = new SDL_Rect { x = left, y = top, w = (int)MathF.Round(pixels.Right) - left, h = (int)MathF.Round(pixels.Top) - top };
        SDL_SetRenderClipRect(surface, &clip);
        Witness?.Clipped(clip);
    }

    public void Paint(in Quad quad)
    {
        if (!IsVisible(quad.Bounds, quad.ToCanvas))
        {
            return;
        }

        var toPixels = quad.ToCanvas * _letterbox.ToPixels;
        if (quad.Picture.Drawing is not { } drawing)
        {
            Draw(null, new(1, 1), new(1, 1), Framing.Cover(quad.Bounds, Vec2.One) * toPixels, quad);
            return;
        }

        int stillFrames = _poses.See(toPixels);
        var original = originals.Of(drawing);
        bool rests = IsNew(original, quad.Bounds) | stillFrames > 0;
        float fit = Framing.ScaleOf(drawing, quad.Bounds);
        if (Choose(original, Framing.ScaleOf(toPixels) * fit, stillFrames) is not { } raster)
        {
            return;
        }

        Stretch across = new(raster.Width, raster.Width), down = new(raster.Height, raster.Height);
        if (drawing.Slice is { } slice)
        {
            across = Sliced(quad.Bounds.Width / fit, raster.Width, slice.Left, slice.Right, raster.Scale);
            down = Sliced(quad.Bounds.Height / fit, raster.Height, slice.Top, slice.Bottom, raster.Scale);
        }

        Draw(raster, across, down, Place(quad.Bounds, (across.Length, down.Length), toPixels, rests && !raster.IsVeil), quad);
    }

    public void Paint(Label label, in Matrix3x2 toCanvas, float opacity)
    {
        var toPixels = toCanvas * _letterbox.ToPixels;
        int stillFrames = _poses.See(toPixels);
        float scale = Framing.ScaleOf(toPixels);
        bool appears = _labels.See(label) == 0;
        foreach (var line in originals.Of(label))
        {
            if (!IsVisible(line.Box, toCanvas))
            {
                continue;
            }

            // A counter would blink if its new number waited for a later frame, and one line is quickly drawn. A text that
            // appears comes whole, rather than a few lines a frame: the preparer has most often made it while it was hidden,
            // but not one that the dialog which pops open with it has only just been told, nor one still on its way.
            if (appears ? line.Nearest(scale) is null : line.Rasters.Count == 0)
            {
                float size = stillFrames > 0 ? scale : Math.Max(scale, _letterbox.Zoom);
                if (appears)
                {
                    rasters.MakeNow(line, size);
                }
                else
                {
                    rasters.MakeNowIfTimeAllows(line, size);
                }
            }

            if (Choose(line, scale, stillFrames) is not { } raster)
            {
                continue;
            }

            var whole = new Quad(Picture.Solid, line.Box, toCanvas, Color.White.WithAlpha(label.Alpha * opacity));
            var place = Place(line.Box, (raster.Width, raster.Height), toPixels, snaps: IsNew(line, line.Box) | stillFrames > 0);
            Draw(raster, new(raster.Width, raster.Width), new(raster.Height, raster.Height), place, whole);
        }
    }

    private static Stretch Sliced(float length, int texels, float head, float tail, float scale)
    {
        float headTexels = MathF.Floor(head * scale), tailTexels = MathF.Floor(tail * scale);
        return new(Math.Max(headTexels + tailTexels, Framing.WholePixels(length * scale)), texels, headTexels, tailTexels);
    }

    private static Matrix3x2 Place(Rect bounds, Vec2 texels, in Matrix3x2 toPixels, bool snaps)
    {
        var place = Framing.Cover(bounds, texels) * toPixels;
        return snaps ? Framing.Snap(place, texels) : place;
    }

    /// <summary>Notes what is drawn, in every frame, so that what starts to move is not taken for new.</summary>
    private bool IsNew(Original original, Rect bounds) => _sights.See((original, bounds)) == 0;

    private bool IsVisible(Rect bounds, in Matrix3x2 toCanvas) =>
        bounds.Width > 0 && bounds.Height > 0 && toCanvas.GetDeterminant() != 0 && bounds.Transformed(toCanvas).Overlaps(_clip);

    private Raster? Choose(Original original, float scale, int stillFrames)
    {
        scale = rasters.Limit(original, scale);
        var raster = original.Nearest(scale);
        if (raster?.Fits(scale) != true)
        {
            if (Math.Max(stillFrames, _scales.See((int)(scale * ScaleSteps))) >= FramesToRest)
            {
                rasters.Request(original, scale, Urgency.OnScreen);
            }
            else
            {
                rasters.RequestRough(original, Math.Max(scale, raster is null ? _letterbox.Zoom : 0));
            }
        }

        raster?.LastDrawn = rasters.Frame;
        return raster;
    }

    private void Draw(Raster? raster, Stretch across, Stretch down, in Matrix3x2 toPixels, in Quad quad)
    {
        _mesh.Begin(across, down, toPixels, quad.Tint);
        _mesh.Fill(quad.Fill, quad.FillKind);
        _mesh.Draw(raster is null ? null : raster.TextureFor(quad.Tint.A));
    }
}
