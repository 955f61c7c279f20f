using System.Numerics;

namespace Velmora.Desktop;

/// <summary>How large things come out, and where exactly.</summary>
internal static class Framing
{
    /// <summary>The larger of the factors by which a transform scales its two axes.</summary>
    public static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>The size of a drawing's lines within these bounds, against their native size.</summary>
    public static float ScaleOf(Drawing drawing, Rect bounds) => drawing.Slice is { } slice
        ? Math.Min(1, Math.Min(bounds.Width / (slice.Left + slice.Right), bounds.Height / (slice.Top + slice.Bottom)))
        : Math.Max(bounds.Width / drawing.Box.Width, bounds.Height / drawing.Box.Height);

    /// <summary>Rounds up, so that neighbouring tiles overlap rather than leave a gap, but forgives arithmetic its dust.</summary>
    public static int WholePixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.02f));

    /// <summary>From a grid of that size, counted from the top left, to the bounds that it is to cover.</summary>
    public static Matrix3x2 Cover(Rect bounds, Vec2 size) =>
        new(bounds.Width / size.X, 0, 0, -bounds.Height / size.Y, bounds.Left, bounds.Top);

    /// <summary>Lays a grid that is upright, and within a pixel of its own size, texel on pixel. Any other is left as it is.</summary>
    public static Matrix3x2 Snap(in Matrix3x2 toPixels, Vec2 size)
    {
        const float Slack = 1.5f;
        float x = MathF.CopySign(1, toPixels.M11), y = MathF.CopySign(1, toPixels.M22);
        bool isTurned = Math.Abs(toPixels.M12) * size.X > 0.1f;
        if (isTurned || Math.Abs(toPixels.M11 - x) * size.X > Slack || Math.Abs(toPixels.M22 - y) * size.Y > Slack)
        {
            return toPixels;
        }

        var centre = (size / 2).Transformed(toPixels);
        return new Matrix3x2(x, 0, 0, y, MathF.Floor(centre.X - x * size.X / 2 + 0.5f), MathF.Floor(centre.Y - y * size.Y / 2 + 0.5f));
    }
}
