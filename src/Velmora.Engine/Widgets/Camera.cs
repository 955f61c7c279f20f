namespace Velmora.Engine;

/// <summary>
/// Looks at its node's children, whose origin is the middle of the canvas while the camera rests.
/// What lies outside the node, such as the interface, stays where it is.
/// </summary>
public sealed class Camera : Component
{
    public const float RestingSize = Canvas.Height / 2;

    /// <summary>Half the height of what it sees: smaller is closer.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    } = RestingSize;

    /// <summary>The point of the children's space that lies in the middle of the canvas.</summary>
    public Vec2 Position
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    }

    public Vec2 ScreenToWorld(Vec2 canvasPoint) => Node.ToLocal(canvasPoint);

    protected override void Awake() => Aim();

    private void Aim()
    {
        if (Node is not null)
        {
            Node.Scale = RestingSize / Size;
            Node.WorldPosition = Canvas.Centre - Position * Node.Scale;
        }
    }
}
