namespace Velmora.Engine;

/// <summary>
/// A change of one property over time, from the value that it has when the tween begins. It runs on hidden nodes too,
/// and dies with its target. <see cref="Tweens"/> starts them.
/// </summary>
public sealed class Tween
{
    private readonly Node _node;
    private readonly Func<Vec2> _read;
    private readonly Action<Vec2> _write;
    private readonly Vec2 _to;
    private readonly Scheduler _scheduler;
    private Vec2? _from;
    private float _seconds;
    private float _speed;
    private float _delay;
    private double _startedAt;
    private Curve _ease = Ease.OutQuad;
    private bool _isPingPong;
    private bool _isOver;
    private Action? _then;

    internal Tween(object target, Node node, Func<Vec2> read, Action<Vec2> write, Vec2 to, float seconds, Scheduler? scheduler = null)
    {
        (Target, _node, _read, _write, _to, _seconds) = (target, node, read, write, to, seconds);
        _scheduler = scheduler ?? Runtime.Current.SchedulerOf(node);
    }

    public bool IsRunning => !_isOver && !_node.IsDestroyed;

    internal object Target { get; }

    public Tween Eased(Curve ease) => With(() => _ease = ease);

    public Tween Delayed(float seconds) => With(() => _delay = seconds);

    /// <summary>Takes as long as the way needs at this many units or degrees a second, whatever length it was given.</summary>
    public Tween AtSpeed(float perSecond) => With(() => _speed = perSecond);

    /// <summary>Runs to its end and back, for ever.</summary>
    public Tween PingPong() => With(() => _isPingPong = true);

    /// <summary>Adds to what runs when the tween completes.</summary>
    public Tween Then(Action action) => With(() => _then += action);

    /// <summary>Scales the same node once this tween has completed, and returns that second tween.</summary>
    public Tween ThenScaleTo(float scale, float seconds) => Chain(Tweens.Scaling(_node, scale, seconds));

    /// <summary>Moves the same node once this tween has completed, and returns that second tween.</summary>
    public Tween ThenMoveTo(Vec2 worldPosition, float seconds) => Chain(Tweens.Moving(_node, worldPosition, seconds));

    /// <summary>Ends where it is. No callback runs.</summary>
    public void Stop() => _isOver = true;

    /// <summary>Jumps to its end and runs its callbacks.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            _isOver = true;
            _write(_to);
            _then?.Invoke();
        }
    }

    internal Tween Begin()
    {
        _startedAt = _scheduler.Now;
        _scheduler.Add(this);
        return this;
    }

    internal void Advance(double now)
    {
        double elapsed = now - _startedAt - _delay;
        if (!IsRunning || elapsed < -Scheduler.Tolerance)
        {
            return;
        }

        if (_from is not { } from)
        {
            _from = from = _read();
            _seconds = _speed > 0 ? (_to - from).Length / _speed : Math.Max(0, _seconds);
        }

        if (_seconds == 0 || (!_isPingPong && elapsed + Scheduler.Tolerance >= _seconds))
        {
            _scheduler.RewindTo(_startedAt + _delay + _seconds);
            Complete();
            return;
        }

        float phase = (float)(Math.Max(0, elapsed) / _seconds % 2);
        _write(Vec2.Lerp(from, _to, phase <= 1 ? _ease(phase) : 1 - _ease(phase - 1)));
    }

    private Tween Chain(Tween next)
    {
        Then(() => next.Begin());
        return next;
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
