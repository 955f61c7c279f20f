namespace Velmora.Game;

/// <summary>Where burnt food, unwanted dishes and surplus side dishes fly.</summary>
public sealed class Bin : Component
{
    private const float FlightSeconds = 0.3f;

    /// <summary>Flies a node here. It takes no taps on the way, so that a double click throws it away once.</summary>
    public Tween Attract(Node node)
    {
        node.IgnoresTaps = true;
        return node.MoveTo(Node.WorldPosition, FlightSeconds).Then(() => Node.Find<ClipPlayer>()?.Play());
    }

    /// <summary>Flies a node here, over the other stations, and destroys it.</summary>
    public Tween Swallow(Node node)
    {
        node.MoveUnder(Node.Parent!);
        return Attract(node).Then(node.Destroy);
    }
}
