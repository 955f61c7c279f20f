namespace Velmora.Engine;

/// <summary>What a routine yields between its steps.</summary>
public readonly record struct Wait(float Length)
{
    /// <summary>Until the next frame, even while the time scale is 0.</summary>
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running iterator of <see cref="Wait"/>s. It ends with its last step, or when its node is hidden or destroyed.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly Scheduler _scheduler;
    private readonly int _timesHidden;
    private double _due;
    private bool _isOver;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _scheduler = Runtime.Current.SchedulerOf(owner.Node);
        _timesHidden = owner.Node.TimesHidden;
        _isOver = !owner.Node.IsActiveInTree;
    }

    public bool IsRunning => !_isOver && !_owner.IsDestroyed && _owner.Node.TimesHidden == _timesHidden;

    public void Stop() => _isOver = true;

    internal Routine Begin()
    {
        if (IsRunning)
        {
            _scheduler.Add(this);
            Step();
        }

        return this;
    }

    internal void Advance(double now)
    {
        if (now + Scheduler.Tolerance >= _due && IsRunning)
        {
            _scheduler.RewindTo(_due);
            Step();
        }
    }

    private void Step()
    {
        if (_steps.MoveNext())
        {
            _due = _scheduler.Now + _steps.Current.Length;
        }
        else
        {
            Stop();
        }
    }
}
