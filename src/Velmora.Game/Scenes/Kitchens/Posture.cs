namespace Velmora.Game;

/// <summary>
/// Puts a figure behind the counter and its arms on top of it, and sits it down whenever it stops walking.
/// Customers are drawn after the counter, so the body is cut off at the counter's far edge.
/// </summary>
internal sealed class Posture : Component
{
    private const float CounterEdge = -248;
    private const float SittingDrop = 30;
    private const float SittingSeconds = 0.18f;

    private readonly Node _customer, _shadow, _seat;
    private float _lastX, _seated;

    public Posture(Node customer, float shoulders)
    {
        _customer = customer;
        var shadow = customer.AddImage(Art.Sheet("customers/moods")["arm-shadow"], (0, CounterEdge - 2));
        _shadow = shadow.Node;
        _shadow.Stretch = (shoulders / shadow.Bounds.Width, 1);
        var aboveCounter = customer.Add("Above the counter").Add(new Mask(Rect.Around((0, CounterEdge + 300), (600, 600)))).Node;
        _seat = aboveCounter.Add("Seat");
        Body = _seat.Add("Body");
        Arms = customer.Add("Arms");
    }

    public Node Body { get; }

    /// <summary>Moves with the body, but is not cut off.</summary>
    public Node Arms { get; }

    /// <summary>Stands, with the arms already on the body, from the first frame on.</summary>
    protected override void OnEnable()
    {
        _seated = 0;
        Pose();
    }

    protected override void Update()
    {
        bool isWalking = _customer.Position.X != _lastX;
        _lastX = _customer.Position.X;
        _seated = Math.Clamp(_seated + (isWalking ? -Time.Delta : Time.Delta) / SittingSeconds, 0, 1);
        Pose();
    }

    private void Pose()
    {
        _shadow.Opacity = _seated;
        _seat.Position = (0, -SittingDrop * _seated);
        (Arms.Position, Arms.Rotation) = (_seat.Position + Body.Position, Body.Rotation);
    }
}
