namespace Velmora.Game;

/// <summary>What is seen of a <see cref="Plate"/> on the same node.</summary>
public sealed class PlateParts : Component
{
    /// <summary>The plate's place on the work top, and its parent while it stands there.</summary>
    public required Node originalPosition { get; init; }

    /// <summary>The food lies on this node's origin, and under it.</summary>
    public required Node parentOfItems { get; init; }

    /// <summary>Shown in the plate's place while it is locked.</summary>
    public required Node lockOfPlate { get; init; }

    /// <summary>The food gives under what has just landed on it, and springs back.</summary>
    public void Squash(Vec2 first) =>
        Spring([(first, 0.1f), (Vec2.One, 0.1f), ((1, 1.2f), 0.05f), (Vec2.One, 0.05f), ((1, 1.1f), 0.02f), (Vec2.One, 0.02f)]);

    private void Spring((Vec2 Stretch, float Seconds)[] steps)
    {
        if (steps is [var (stretch, seconds), .. var rest])
        {
            parentOfItems.StretchTo(stretch, seconds).Then(() => Spring(rest));
        }
    }
}
