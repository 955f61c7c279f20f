namespace Velmora.Engine;

/// <summary>Poses a node, and whatever it finds below it, for a moment of a clip.</summary>
/// <param name="node">The node that plays the clip; a clip holds no node of its own, so that clones can share it.</param>
/// <param name="t">From 0 at the clip's start to 1 at its end.</param>
public delegate void Pose(Node node, float t);

/// <summary>An animation. Its pose at 0 is the resting pose, to which a stopped clip returns.</summary>
public sealed record Clip(float Seconds, Pose Pose, bool Loops = false)
{
    /// <summary>Runs when a clip that does not loop has played to its end.</summary>
    public Action<Node>? Ended { get; init; }

    /// <summary>Shows the pictures in turn on the node's image, again and again.</summary>
    public static Clip Frames(float seconds, params Picture[] frames) =>
        new(seconds, (node, t) => node.Image.Picture = frames[(int)(t * frames.Length) % frames.Length], Loops: true);

    /// <summary>A sine from 0 through 1 and -1 back to 0, <paramref name="cycles"/> times over a clip.</summary>
    public static float Wave(float t, float cycles = 1) => MathF.Sin(t * cycles * MathF.Tau);
}
