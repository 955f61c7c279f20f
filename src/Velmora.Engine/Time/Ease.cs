namespace Velmora.Engine;

/// <summary>Maps time from 0 to 1 onto progress from 0 to 1.</summary>
public delegate float Curve(float t);

public static class Ease
{
    public static readonly Curve Linear = t => t;

    public static readonly Curve OutQuad = t => t * (2 - t);

    public static readonly Curve OutCubic = t => 1 - MathF.Pow(1 - t, 3);

    public static readonly Curve InOutSine = t => (1 - MathF.Cos(MathF.PI * t)) / 2;

    public static readonly Curve OutElastic = t =>
        t is <= 0 or >= 1 ? t : 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f);

    public static readonly Curve OutBounce = t =>
    {
        // Four parabolas, each a quarter as deep as the one before.
        float x = t * 2.75f;
        var (middle, floor) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - middle) * (x - middle) + floor;
    };
}
