using System.Numerics;

namespace Velmora.Engine;

/// <summary>Which part of an image shows while its fill is below 1.</summary>
public enum FillKind
{
    FromLeft,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

public sealed class Image(Picture? picture = null) : Graphic
{
    /// <summary>Without a picture the image draws nothing.</summary>
    public Picture? Picture { get; set; } = picture;

    /// <summary>Shown in place of <see cref="Picture"/> while a button on the same node is held down.</summary>
    public Picture? PressedPicture { get; init; }

    /// <summary>
    /// Null for the picture's native size, with its origin on the node. Otherwise a rectangle centred on the node,
    /// which frames and plain colour fill and into which any other picture fits without changing shape.
    /// </summary>
    public Vec2? Size { get; set; }

    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillKind FillKind { get; init; }

    /// <summary>Whether the image catches taps, by its rectangle and whatever its alpha.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>The rectangle that catches taps, in the node's space, when it is not the one that is drawn.</summary>
    public Rect? TapArea { get; set; }

    /// <summary>The rectangle that is drawn, in the node's space.</summary>
    public Rect Bounds
    {
        get
        {
            var native = Picture?.Box ?? default;
            if (Size is not { } size)
            {
                return native;
            }

            bool keepsShape = Picture?.Drawing is { Slice: null };
            return Rect.Around(default, keepsShape ? native.Size * Math.Min(size.X / native.Width, size.Y / native.Height) : size);
        }
    }

    /// <summary>The rectangle that catches taps, in the node's space.</summary>
    public Rect TapBounds => TapArea ?? Bounds;

    internal override void Paint(IPainter painter, in Matrix3x2 toCanvas, float opacity)
    {
        var shown = (Node.IsPressed ? PressedPicture : null) ?? Picture;
        var bounds = Bounds;
        if (shown is not null && Fill > 0 && bounds.Transformed(toCanvas).Overlaps(Canvas.Area))
        {
            painter.Paint(new Quad(shown, bounds, toCanvas, Color.WithAlpha(Alpha * opacity), Fill, FillKind));
        }
    }
}
