namespace Velmora.Engine;

/// <summary>A window, centred on its node, onto content that is longer than it. It follows drags and the wheel, and glides on.</summary>
public sealed class ScrollView(Vec2 size) : Mask(Rect.Around(default, size)), IDraggable
{
    private const float GlidePerNotch = 1500;
    private const float Friction = 6;

    private float _velocity;
    private float _draggedThisFrame;
    private bool _isDragged;

    /// <summary>A child whose origin is the content's left edge or, in a vertical view, its top edge.</summary>
    public required Node Content { get; init; }

    public required float ContentLength { get; set; }

    public bool IsVertical { get; init; }

    /// <summary>Follows the view's place as it changes.</summary>
    internal Scrollbar? Bar { get; set; }

    /// <summary>From 0 at the content's start to 1 at its end.</summary>
    public float Value
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, 1);
            Content.Position = IsVertical
                ? (Content.Position.X, Area.Top + field * Travel)
                : (Area.Left - field * Travel, Content.Position.Y);
            Bar?.ShowPlace();
        }
    }

    private float Travel => Math.Max(0, ContentLength - (IsVertical ? Area.Height : Area.Width));

    public void JumpTo(float value)
    {
        _velocity = 0;
        Value = value;
    }

    void IDraggable.Grab(Vec2 at) => (_isDragged, _velocity) = (true, 0);

    void IDraggable.Drag(Vec2 from, Vec2 to)
    {
        var move = Node.ToLocal(to) - Node.ToLocal(from);
        float distance = IsVertical ? move.Y : -move.X;
        _draggedThisFrame += distance;
        ScrollBy(distance);
    }

    void IDraggable.Drop() => _isDragged = false;

    internal void TurnWheel(float notches) => _velocity -= notches * GlidePerNotch;

    protected override void OnEnable() => JumpTo(Value);

    protected override void Update()
    {
        float seconds = Time.Delta;
        if (_isDragged && seconds > 0)
        {
            _velocity = float.Lerp(_velocity, _draggedThisFrame / seconds, Math.Min(1, 20 * seconds));
        }
        else if (Math.Abs(_velocity) > 10)
        {
            ScrollBy(_velocity * seconds);
            _velocity *= MathF.Exp(-Friction * seconds);
        }

        _draggedThisFrame = 0;
    }

    private void ScrollBy(float distance) => Value += Travel > 0 ? distance / Travel : 0;
}
