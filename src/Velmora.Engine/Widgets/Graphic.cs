using System.Numerics;

namespace Velmora.Engine;

/// <summary>What a node shows: an image, a label or a particle effect.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(IPainter painter, in Matrix3x2 toCanvas, float opacity);
}
