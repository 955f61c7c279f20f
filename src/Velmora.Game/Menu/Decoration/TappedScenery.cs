namespace Velmora.Game;

/// <summary>Bounces and lets one more balloon go at every tap.</summary>
public sealed class Balloon : Component
{
    /// <summary>The hidden template.</summary>
    public required Node balloon { get; init; }

    public void Click()
    {
        Node.ScaleTo(1.3f, 0.5f).Eased(Ease.OutBounce);
        Node.ScaleTo(1, 0.1f).Eased(Ease.Linear).Delayed(0.5f);

        var released = balloon.Clone(Node);
        (released.Position, released.Rotation, released.Scale, released.Active) = (Vec2.Zero, 0, 1, true);
        released.MoveLocalYTo(820, 4).Eased(Ease.Linear).Then(released.Destroy);
        released.RotateTo(-6, 1).Eased(Ease.Linear).PingPong();
    }
}

/// <summary>A building that swells for a moment when it is tapped.</summary>
public sealed class BuildingClick : Component
{
    public void Click()
    {
        Node.ScaleTo(1.1f, 0.15f).Eased(Ease.Linear);
        Node.ScaleTo(1, 0.15f).Eased(Ease.Linear).Delayed(0.15f);
    }
}
