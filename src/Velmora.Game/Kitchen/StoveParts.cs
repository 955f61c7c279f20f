namespace Velmora.Game;

/// <summary>What is seen of a <see cref="Stove"/> on the same node.</summary>
public sealed class StoveParts : Component
{
    public required ProgressRing timer { get; init; }

    public required Node lockOfStove { get; init; }

    /// <summary>The item lies here, and under this node.</summary>
    public required Node positionOfItem { get; init; }

    /// <summary>Where the item takes taps, in its own space: all of the stove, however small the food.</summary>
    public required Rect ItemTapArea { get; init; }

    public required StovePhase Cooking { get; init; }

    public required StovePhase Burning { get; init; }

    public void ShowRing(StovePhase phase) => (timer.Node.Image.Picture, timer.Fill.Picture) = (phase.Ring, phase.RingFill);

    /// <summary>Shows the smoke of one phase, or none.</summary>
    public void ShowSmoke(StovePhase? phase) => (Cooking.Smoke.Active, Burning.Smoke.Active) = (phase == Cooking, phase == Burning);
}

/// <summary>How a stove shows that it is cooking, or burning, its item.</summary>
public sealed record StovePhase(Picture Ring, Picture RingFill, Node Smoke);
