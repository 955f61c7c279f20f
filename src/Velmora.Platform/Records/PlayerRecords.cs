namespace Velmora.Platform;

internal sealed record Score(string Leaderboard, long Value, DateTime Date);

/// <summary>The local player's achievements and best scores, as they are stored.</summary>
internal sealed class PlayerRecords
{
    public const int ScoresKept = 10;

    /// <summary>When each was unlocked, by its id.</summary>
    public Dictionary<string, DateTime> Achievements { get; init; } = [];

    public List<Score> Scores { get; init; } = [];

    /// <summary>Best first; of two equal scores the older one leads.</summary>
    public List<Score> BestOf(string leaderboard) =>
        [.. Scores.Where(score => score.Leaderboard == leaderboard).OrderByDescending(score => score.Value).Take(ScoresKept)];

    public void Add(Score score)
    {
        Scores.Add(score);
        var best = BestOf(score.Leaderboard);
        Scores.RemoveAll(other => other.Leaderboard == score.Leaderboard);
        Scores.AddRange(best);
    }
}
