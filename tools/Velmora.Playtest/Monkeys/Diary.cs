namespace Velmora.Playtest;

/// <summary>How much a monkey has done, and what it did last.</summary>
public sealed class Diary
{
    private const int StepsKept = 40;

    private readonly Queue<string> _lastSteps = [];

    public IEnumerable<string> LastSteps => _lastSteps;

    /// <summary>The monkey's own. Those that the reference player makes for it do not count.</summary>
    public int Taps { get; set; }

    public int Starts { get; set; }

    public int Levels { get; set; }

    public int Wins { get; set; }

    public int MapVisits { get; set; }

    public long ThingsPainted { get; set; }

    public void Note(string step)
    {
        _lastSteps.Enqueue(step);
        if (_lastSteps.Count > StepsKept)
        {
            _lastSteps.Dequeue();
        }
    }

    public override string ToString() =>
        $"{Taps} taps, {Starts} starts, {Levels} levels ({Wins} won), {MapVisits} ways back to the map, {ThingsPainted} things painted";
}
