namespace Velmora.Game;

/// <summary>The movements that sprite and animated customers share. Every layer's origin is the centre of the head.</summary>
internal static class Gait
{
    /// <summary>Two steps.</summary>
    public const float StrideSeconds = 0.54f;

    /// <summary>Hidden behind the counter, so that a figure which leans about it stays planted.</summary>
    public static readonly Vec2 Waist = (0, -280);

    public static void Stride(Node body, float t) => body.Lean(Waist, 2.2f * Clip.Wave(t), rise: 13 * MathF.Abs(Clip.Wave(t)));

    /// <summary>Turns a layer about a joint instead of its origin, and lifts it.</summary>
    public static void Lean(this Node layer, Vec2 joint, float degrees, float rise = 0)
    {
        var turn = Vec2.FromAngle(degrees);
        layer.Rotation = degrees;
        layer.Position = joint - (joint.X * turn.X - joint.Y * turn.Y, joint.X * turn.Y + joint.Y * turn.X - rise);
    }
}
