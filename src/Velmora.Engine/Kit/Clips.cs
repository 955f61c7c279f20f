namespace Velmora.Engine;

/// <summary>Small animations that many things share. They leave a node's scale to its rules, and use its stretch.</summary>
public static class Clips
{
    /// <summary>One quick swell.</summary>
    public static Clip Bump { get; } = new(0.3f, (node, t) => node.Stretch = Vec2.One * (1 + 0.22f * Clip.Wave(t, 0.5f)));

    public static Clip Pulse(float seconds = 1, float amount = 0.06f) =>
        new(seconds, (node, t) => node.Stretch = Vec2.One * (1 + amount * Clip.Wave(t)), Loops: true);

    public static Clip Sway(float seconds = 2, float degrees = 5) =>
        new(seconds, (node, t) => node.Rotation = degrees * Clip.Wave(t), Loops: true);

    /// <summary>A full turn, clockwise.</summary>
    public static Clip Spin(float seconds) => new(seconds, (node, t) => node.Rotation = -360 * t, Loops: true);

    /// <summary>Floats to either side of a resting place.</summary>
    public static Clip Drift(Vec2 rest, Vec2 reach, float seconds = 1.2f) =>
        new(seconds, (node, t) => node.Position = rest + reach * Clip.Wave(t), Loops: true);
}
