using System.Numerics;

namespace Velmora.Engine;

/// <summary>A point or a size in canvas units, y upward. A pair such as <c>(960, 540)</c> converts to it.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;

    public static Vec2 One => new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static Vec2 Lerp(Vec2 from, Vec2 to, float t) => t == 1 ? to : from + (to - from) * t;

    /// <summary>The unit vector at an angle, counter-clockwise from the x axis.</summary>
    public static Vec2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public Vec2 Transformed(in Matrix3x2 m) => new(X * m.M11 + Y * m.M21 + m.M31, X * m.M12 + Y * m.M22 + m.M32);

    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");
}
