namespace Velmora.Engine;

public sealed record LeaderboardScore(string UserId, string FormattedValue);

/// <summary>A leaderboard's scores of all time, best first.</summary>
public sealed record LeaderboardPage(string Title, IReadOnlyList<LeaderboardScore> Scores);

/// <summary>Sign-in, achievements and leaderboards. Every callback runs once, on the main thread.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void Activate();

    void Authenticate(Action<bool> done);

    void SignOut();

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboard(string leaderboardId);

    /// <summary>Answers null when the leaderboard cannot be loaded.</summary>
    void LoadScores(string leaderboardId, Action<LeaderboardPage?> done);

    /// <summary>Answers null for a user without a profile.</summary>
    void LoadUserName(string userId, Action<string?> done);
}
