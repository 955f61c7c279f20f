/*
 * Keeps a rectangle as its lower left corner and size, and derives the other edges, overlaps and
 * transformed bounds from them.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>An upright rectangle in canvas units, y upward.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;

    public float Top => Bottom + Height;

    public Vec2 Size => new(Width, Height);

    public Vec2 Centre => new(Left + Width / 2, Bottom + Height / 2);

    public static Rect Around(Vec2 centre, Vec2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// The left and bottom edges count, the right and top do not, so a point on the edge two
    /// neighbours share is in only one.
    /// </summary>
    public bool Contains(Vec2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Intersect(Rect other)
    {
        float left = MathF.Max(Left, other.Left), bottom = MathF.Max(Bottom, other.Bottom);
        float right = MathF.Min(Right, other.Right), top = MathF.Min(Top, other.Top);
        // Without the floor of 0, rectangles that lie apart would get a negative size: spans 0 to
        // 10 and 15 to 20 give left 15, width 0.
        return new(left, bottom, MathF.Max(0, right - left), MathF.Max(0, top - bottom));
    }

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Centre.Transformed(m),
        (Width * MathF.Abs(m.M11) + Height * MathF.Abs(m.M21), Width * MathF.Abs(m.M12) + Height * MathF.Abs(m.M22)));
}
