namespace Velmora.Engine;

/// <summary>
/// Shows and sets a scroll view's place. It sits on the track, whose image takes taps. The thumb moves whenever the place
/// changes, whatever changes it, so that it is never a frame behind: not in the first frame either, after the scene's
/// components have chosen the place as they start.
/// </summary>
public sealed class Scrollbar : Component, IDraggable
{
    public required ScrollView View { get; init; }

    /// <summary>A child of the track, with an image.</summary>
    public required Node Thumb { get; init; }

    public float Value
    {
        get => View.Value;
        set => View.JumpTo(value);
    }

    private Vec2 Slack => Node.Image.Bounds.Size - Thumb.Image.Bounds.Size;

    void IDraggable.Grab(Vec2 at) => MoveThumbTo(at);

    void IDraggable.Drag(Vec2 from, Vec2 to) => MoveThumbTo(to);

    internal void ShowPlace() =>
        Thumb.Position = View.IsVertical ? (0, (0.5f - Value) * Slack.Y) : ((Value - 0.5f) * Slack.X, 0);

    protected override void Awake() => View.Bar = this;

    protected override void OnEnable() => ShowPlace();

    private void MoveThumbTo(Vec2 point)
    {
        var local = Node.ToLocal(point);
        Value = View.IsVertical ? 0.5f - local.Y / Slack.Y : 0.5f + local.X / Slack.X;
    }
}
