namespace Velmora.Engine;

/// <summary>One time line with its tweens and routines. The scene has one in game time, the overlay one in real time.</summary>
internal sealed class Scheduler
{
    /// <summary>Lengths are single-precision, so sixty ticks of 1/60 s must count as a second.</summary>
    public const double Tolerance = 1e-4;

    private readonly List<Tween> _tweens = [];
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _due = [];
    private double _tickStart;
    private double _tickEnd;

    /// <summary>
    /// While a callback or a step runs, the moment at which it fell due rather than the end of the tick.
    /// What it starts is timed from there, which is why chains of waits and tweens do not drift.
    /// </summary>
    public double Now { get; private set; }

    public IReadOnlyList<Tween> Tweens => _tweens;

    public int RoutineCount => _routines.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Add(Routine routine) => _routines.Add(routine);

    /// <summary>
    /// Moves the time line on to the end of the tick: first the tweens, then the routines. A routine goes on as often as
    /// its waits end within the tick, so that waits shorter than a frame add up; the routines take turns in the order in
    /// which their steps fell due, and those due together in the order in which they began. A wait of 0, or one too
    /// short to tell from 0, ends a routine's turn until the next tick. What begins during the tick, also a routine that
    /// a step starts, waits for the next tick. A change of the time scale counts from the next tick.
    /// </summary>
    public void Advance(float seconds)
    {
        _tickStart = _tickEnd;
        _tickEnd += seconds;

        // Whatever is added from here on waits for the next tick.
        int tweens = _tweens.Count, routines = _routines.Count;
        for (int i = 0; i < tweens; i++)
        {
            _tweens[i].Advance(_tickEnd);
        }

        // Left over only if a step threw in the last tick.
        _due.Clear();
        for (int i = 0; i < routines; i++)
        {
            if (_routines[i].IsDueBy(_tickEnd))
            {
                _due.Add(_routines[i]);
            }
        }

        while (_due.Count > 0)
        {
            int next = Earliest();
            if (!_due[next].Resume(_tickEnd))
            {
                _due.RemoveAt(next);
            }
        }

        Now = _tickEnd;
        _tweens.RemoveAll(static tween => !tween.IsRunning);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RewindTo(double due) => Now = Math.Max(due, _tickStart);

    /// <summary>Of the routines that are due, the one whose step fell due first; of those due together, the first to begin.</summary>
    private int Earliest()
    {
        int earliest = 0;
        for (int i = 1; i < _due.Count; i++)
        {
            if (_due[i].Due < _due[earliest].Due - Tolerance)
            {
                earliest = i;
            }
        }

        return earliest;
    }
}
