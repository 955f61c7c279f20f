namespace Velmora.Engine;

/// <summary>One time line with its tweens and routines. The scene has one in game time, the overlay one in real time.</summary>
internal sealed class Scheduler
{
    /// <summary>Lengths are single-precision, so sixty ticks of 1/60 s must count as a second.</summary>
    public const double Tolerance = 1e-4;

    private readonly List<Tween> _tweens = [];
    private readonly List<Routine> _routines = [];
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

        for (int i = 0; i < routines; i++)
        {
            _routines[i].Advance(_tickEnd);
        }

        Now = _tickEnd;
        _tweens.RemoveAll(static tween => !tween.IsRunning);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RewindTo(double due) => Now = Math.Max(due, _tickStart);
}
