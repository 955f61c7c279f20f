/*
 * Keeps the player's achievements and scores in one JSON file, which the reports change and the
 * screens read. A report looks its id up in the catalog, changes the records in memory, saves, and
 * hands the result of the save to its callback. An id that the catalog lacks changes nothing.
 * Callbacks run before the method returns.
 */
namespace Velmora.Platform;

/// <summary>Achievements and leaderboards for the one player of this machine, who signs in at once.</summary>
internal sealed class LocalGameServices(ServiceLayers layers, ServiceCatalog catalog, IDataFiles files) : IGameServices
{
    private const string PlayerId = "local";
    private const string PlayerName = "Chef";

    /// <summary>
    /// JSON can put a null in the list in spite of its type, and BestOf would fail on it, so the
    /// check turns such content down.
    /// </summary>
    private readonly JsonFile<PlayerRecords> _records = new(files, "records.json", StoredJson.Default.PlayerRecords, records => !records.Scores.Contains(null!));

    public bool IsAuthenticated { get; private set; }

    /// <summary>There is no other platform to choose from.</summary>
    public void Activate() { }

    public void Authenticate(Action<bool> done)
    {
        IsAuthenticated = true;
        done(true);
    }

    public void SignOut() => IsAuthenticated = false;

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (Leaderboard(leaderboardId) is null)
        {
            done(false);
            return;
        }

        // Add trims the board to its best ten, so an eleventh-best score is dropped at once, yet
        // the callback still hears only whether the save worked.
        _records.Value.Add(new Score(leaderboardId, score, Time.Now));
        done(_records.Save());
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> done)
    {
        if (catalog.Achievements.FirstOrDefault(known => known.Id == achievementId) is not { } achievement)
        {
            done(false);
            return;
        }

        // Partial progress is not stored. TryAdd succeeds only the first time, so a repeated 100
        // keeps the first date and shows no second toast.
        if (percent >= 100 && _records.Value.Achievements.TryAdd(achievementId, Time.Now))
        {
            layers.Toasts.Show($"Achievement unlocked: {achievement.Title}", RecordScreens.Awards[achievement.Badge]);
        }

        done(_records.Save());
    }

    public void ShowAchievements() => RecordScreens.OpenAchievements(layers, catalog.Achievements, _records.Value.Achievements);

    public void ShowLeaderboard(string leaderboardId)
    {
        if (Leaderboard(leaderboardId) is { } board)
        {
            RecordScreens.OpenLeaderboard(layers, board, _records.Value.BestOf(board.Id));
        }
    }

    public void LoadScores(string leaderboardId, Action<LeaderboardPage?> done)
    {
        // Every score carries the one player id, which LoadUserName turns into the name.
        var scores = _records.Value.BestOf(leaderboardId).ConvertAll(score => new LeaderboardScore(PlayerId, $"{score.Value}"));
        done(Leaderboard(leaderboardId) is { } board ? new LeaderboardPage(board.Title, scores) : null);
    }

    public void LoadUserName(string userId, Action<string?> done) => done(userId == PlayerId ? PlayerName : null);

    private LeaderboardInfo? Leaderboard(string id) => catalog.Leaderboards.FirstOrDefault(board => board.Id == id);
}
