namespace Velmora.Game;

/// <summary>
/// Lets the player look closer at a picture that fills the canvas: wheel or pinch to zoom, drag to pan.
/// It sits beside a <see cref="Camera"/>, and never shows what lies past the picture's edge.
/// </summary>
public sealed class PanZoom : Component
{
    private const float SizePerNotch = 20;

    // The picture's point under the pointer while a drag that began on the picture lasts.
    private Vec2? _touchStart;

    /// <summary>The camera's size at the closest view.</summary>
    public float zoomOutMin { get; init; } = 400;

    /// <summary>The camera's size at the widest view.</summary>
    public float zoomOutMax { get; init; } = Camera.RestingSize;

    private Camera Camera => field ??= Node.Get<Camera>();

    // A dialog or a button over the picture keeps the wheel and the drag to itself.
    private bool IsPointedAt => Runtime.Current.Input.NodeAt(Input.Pointer)?.IsWithin(Node) == true;

    /// <param name="increment">Positive goes closer.</param>
    public void zoom(float increment)
    {
        Camera.Size = Math.Clamp(Camera.Size - increment, zoomOutMin, zoomOutMax);
        LookAt(Camera.Position);
    }

    protected override void Update()
    {
        if (!Input.PointerHeld)
        {
            _touchStart = null;
        }
        else if (Input.PointerPressed)
        {
            _touchStart = IsPointedAt ? Camera.ScreenToWorld(Input.Pointer) : null;
            Log.Error("touch start");
        }

        if (Input.Touches is [var first, var second] && IsPointedAt)
        {
            Log.Error("touch 22");
            var apart = first.Position - second.Position;
            zoom(apart.Length - (apart - first.Movement + second.Movement).Length);
        }
        else if (_touchStart is { } start)
        {
            Log.Error("touch mouse");
            LookAt(Camera.Position + start - Camera.ScreenToWorld(Input.Pointer));
        }

        if (Input.Wheel != 0 && IsPointedAt)
        {
            zoom(Input.Wheel * SizePerNotch);
        }
    }

    // The closer the view, the further it may wander; the widest view stays in the middle.
    private void LookAt(Vec2 point)
    {
        float room = (zoomOutMax - Camera.Size) / zoomOutMin;
        Camera.Position = (Math.Clamp(point.X, -40 * room, 540 * room), Math.Clamp(point.Y, -25.9f * room, 27.5f * room));
    }
}
