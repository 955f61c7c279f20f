namespace Velmora.Engine;

/// <summary>What a routine yields between its steps.</summary>
public readonly record struct Wait(float Length)
{
    /// <summary>Until the next frame, even while the time scale is 0.</summary>
    public static Wait Frame => default;

    /// <summary>
    /// Until that much time has passed: game time for the scene, real time for the overlay. Waits shorter than a frame
    /// add up, since a routine goes on as often within a frame as its waits end.
    /// </summary>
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
    private float _wait;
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

    /// <summary>When its wait ends.</summary>
    internal double Due => _due;

    internal bool IsDueBy(double now) => now + Scheduler.Tolerance >= _due && IsRunning;

    /// <summary>Takes the step that is due, at the moment at which it fell due.</summary>
    /// <returns>Whether the next step falls due within the same tick, which a wait of 0 never does.</returns>
    internal bool Resume(double tickEnd)
    {
        if (!IsRunning)
        {
            return false;
        }

        _scheduler.RewindTo(_due);
        Step();
        return _wait >= Scheduler.Tolerance && IsDueBy(tickEnd);
    }

    private void Step()
    {
        if (_steps.MoveNext())
        {
            _wait = _steps.Current.Length;
            _due = _scheduler.Now + _wait;
        }
        else
        {
            Stop();
        }
    }
}
