namespace Velmora.Game;

/// <summary>The axis of a <see cref="Rotation"/>. <see cref="Forward"/> turns like a wheel; the others flip like a coin.</summary>
public enum Direction
{
    Forward,
    Right,
    Up,
}

/// <summary>Turns its node for ever, after a delay.</summary>
public sealed class Rotation : Component
{
    private float _waited;
    private float _degrees;

    public Direction direction { get; init; }

    public bool reverse { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 1;

    public float delay { get; init; }

    protected override void Update()
    {
        if (_waited < delay)
        {
            _waited += Time.Delta;
            return;
        }

        _degrees = (_degrees + (reverse ? -speed : speed) * Time.Delta) % 360;
        if (direction == Direction.Forward)
        {
            Node.Rotation = _degrees;
            return;
        }

        float foreshortened = Vec2.FromAngle(_degrees).X;
        Node.Stretch = direction == Direction.Right ? (1, foreshortened) : (foreshortened, 1);
    }
}
