namespace Velmora.Engine;

/// <summary>
/// Answers when a press on its node, or on a child, is released there; it looks pressed meanwhile.
/// It needs an image that takes taps.
/// </summary>
public sealed class Button(Action? onClick = null) : Component
{
    public event Action? Clicked = onClick;

    internal void Click() => Clicked?.Invoke();

    protected override void OnDisable() => Node.IsPressed = false;
}
