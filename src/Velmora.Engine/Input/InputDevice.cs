using System.Numerics;

namespace Velmora.Engine;

/// <summary>A finger on the screen and its movement since the last frame, in screen pixels.</summary>
public readonly record struct Touch(Vec2 Position, Vec2 Movement);

/// <summary>
/// Where a window or a test player reports input, between frames and in canvas units.
/// Each event is handled as it comes, so any number of clicks fit into one frame.
/// </summary>
public sealed class InputDevice(Runtime runtime)
{
    private const float DragThreshold = 12;

    private Button? _button;
    private IDraggable? _draggable;
    private Vec2 _pressedAt;
    private bool _isDragging;

    /// <summary>The fingers now on the screen; the first is also reported as the pointer.</summary>
    public List<Touch> Touches { get; } = [];

    internal Vec2 Pointer { get; private set; }

    internal bool PointerPressed { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool BackPressed { get; private set; }

    internal bool BackHeld { get; private set; }

    internal float Wheel { get; private set; }

    public void PointerDown(Vec2 at)
    {
        CancelPress();
        Pointer = _pressedAt = at;
        PointerPressed = PointerHeld = Canvas.Area.Contains(at);
        if (NodeAt(at) is not { } node)
        {
            return;
        }

        _draggable = node.FindUpward<IDraggable>();
        _draggable?.Grab(at);
        var receiver = ReceiverOf(node);
        _button = receiver as Button;
        _button?.Node.IsPressed = true;
        (receiver as ITapReceiver)?.OnPointerClick();
    }

    public void PointerMove(Vec2 to)
    {
        if (_draggable is not null && (_isDragging || (to - _pressedAt).Length > DragThreshold))
        {
            _draggable.Drag(_isDragging ? Pointer : _pressedAt, to);
            _isDragging = true;
            ReleaseButton();
        }

        Pointer = to;
    }

    public void PointerUp(Vec2 at)
    {
        PointerMove(at);
        var button = _button is { Node.IsPressed: true } ? _button : null;
        CancelPress();
        if (button is not null && ReceiverAt(at) == button)
        {
            button.Click();
        }
    }

    /// <summary>Ends a press without a click, as when the window loses the pointer.</summary>
    public void CancelPress()
    {
        ReleaseButton();
        _draggable?.Drop();
        _draggable = null;
        _isDragging = PointerHeld = false;
    }

    /// <param name="notches">Positive away from the player.</param>
    public void TurnWheel(float notches)
    {
        Wheel += notches;
        NodeAt(Pointer)?.FindUpward<ScrollView>()?.TurnWheel(notches);
    }

    public void BackDown() => BackPressed = BackHeld = true;

    public void BackUp() => BackHeld = false;

    /// <summary>The button or tap receiver that a tap at this point would reach now.</summary>
    public Component? ReceiverAt(Vec2 point) => ReceiverOf(NodeAt(point));

    /// <summary>The topmost node that catches a tap at this point now.</summary>
    public Node? NodeAt(Vec2 point) => !Canvas.Area.Contains(point)
        ? null
        : Hit(runtime.Overlay, point) ?? (runtime.SceneTakesInput ? Hit(runtime.Loader.Root, point) : null);

    internal void ForgetBack() => BackPressed = BackHeld = false;

    internal void EndFrame()
    {
        PointerPressed = BackPressed = false;
        Wheel = 0;
        for (int i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Movement = default };
        }
    }

    private static Node? Hit(Node node, Vec2 pointInParent)
    {
        if (!node.IsActiveInTree || node.IgnoresTaps || !Matrix3x2.Invert(node.ToParent, out var toLocal))
        {
            return null;
        }

        var point = pointInParent.Transformed(toLocal);
        if (node.Mask?.Area.Contains(point) == false)
        {
            return null;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        bool catches = node.Graphic is Image { Enabled: true, TakesTaps: true } image && image.TapBounds.Contains(point);
        return catches || node.Mask is ScrollView ? node : null;
    }

    private static Component? ReceiverOf(Node? node) => node is null
        ? null
        : node.Components.FirstOrDefault(component => component is ITapReceiver or Button && component.IsRunning)
            ?? ReceiverOf(node.Parent);

    private void ReleaseButton()
    {
        _button?.Node.IsPressed = false;
        _button = null;
    }
}
