namespace Velmora.Engine;

/// <summary>Its node's children are drawn and tapped only inside a rectangle.</summary>
public class Mask(Rect area) : Component
{
    /// <summary>In the node's space.</summary>
    public Rect Area { get; } = area;
}
