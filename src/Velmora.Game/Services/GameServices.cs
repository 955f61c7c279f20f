/*
 * Passes sign-in, scores, achievements and leaderboards to the platform's game service, which is
 * looked up again at each use; where there is none, the calls to it are skipped. Reporting and
 * showing go through WhenSignedIn, which acts at once or after a successful sign-in. The top score
 * takes its own path: getTopScore authenticates, loads a page of scores and hands it to
 * ReadTopScore, which writes into the shared topScoreInfo.
 */
namespace Velmora.Game;

/// <summary>Achievements and leaderboards. Each action signs in first if it must; its outcome is only logged.</summary>
public static class GameServices
{
    /// <summary>Null until the first <see cref="getTopScore"/>.</summary>
    public static TopScore? topScoreInfo { get; private set; }

    private static IGameServices? Sdk => App.Services.GameServices;

    public static bool isSignedIn() => Sdk?.IsAuthenticated ?? false;

    public static void beginSignIn()
    {
        Log("Trying to SignIn...");
        Sdk?.Activate();
        if (!isSignedIn())
        {
            Sdk?.Authenticate(success => Log(success ? "Signed In..." : "Failed to In..."));
        }
    }

    public static void SubmitScore(string leaderboardID, int score)
    {
        WhenSignedIn(sdk => sdk.ReportScore(score, leaderboardID, Report), () => Report(false));

        static void Report(bool success) => Log(success ? "Score Submit Success." : "Score Submit Failed.");
    }

    public static void unlockAchievement(string achievementID)
    {
        WhenSignedIn(sdk => sdk.ReportProgress(achievementID, 100, Report), () => Report(false));

        static void Report(bool success) => Log(success ? "Achievement Unlocked..." : "Achievement Unlocked Failed...");
    }

    public static void showAcievements() =>
        WhenSignedIn(sdk => sdk.ShowAchievements(), () => Engine.Log.Debug("Failed to Show Achievements..."));

    public static void showLeaderboard(string leaderboardid) =>
        WhenSignedIn(sdk => sdk.ShowLeaderboard(leaderboardid), () => Engine.Log.Debug("Failed to Show LeaderBoard"));

    public static void signOut()
    {
        try
        {
            Sdk?.SignOut();
        }
        catch (Exception e)
        {
            Log($"Error While SignOuT {e.Message}");
        }
    }

    public static void getTopScore(string leaderboardID)
    {
        // The object is published before any answer arrives, so early readers see its defaults,
        // "Chef" and 100. The callbacks later change this same instance, and a failed sign-in
        // leaves it as it was.
        var top = topScoreInfo ??= new TopScore();
        Sdk?.Authenticate(success =>
        {
            if (success)
            {
                Sdk.LoadScores(leaderboardID, page => ReadTopScore(page, top));
            }
        });
    }

    public static void Log(string msg) => Engine.Log.Debug($"GameServices::{msg}");

    private static void WhenSignedIn(Action<IGameServices> act, Action refused)
    {
        if (Sdk is { IsAuthenticated: true } signedIn)
        {
            act(signedIn);
            return;
        }

        // Without a service neither act nor refused runs, so not even a failure is logged.
        Sdk?.Authenticate(success =>
        {
            if (success)
            {
                act(Sdk);
            }
            else
            {
                refused();
            }
        });
    }

    private static void ReadTopScore(LeaderboardPage? page, TopScore top)
    {
        if (page is null)
        {
            Log("Error retrieving leaderboardi");
        }
        else if (page.Scores is [var best, ..])
        {
            // The name arrives in a further callback, and only then are name and score updated
            // together. A missing name or a value that does not parse as a whole number keeps what
            // was there before: "12 pts" leaves a score of 100 at 100. A page without scores never
            // gets here and changes nothing.
            Sdk?.LoadUserName(best.UserId, name =>
            {
                string by = name ?? $"**unk_{best.UserId}**";
                Log($"Leaderboard loading: {page.Title} count = {page.Scores.Count}\n{best.FormattedValue} by {by}");
                top.name = name ?? top.name;
                top.score = long.TryParse(best.FormattedValue, out long score) ? score : top.score;
                Log($"Top User Fetched with UserName:::{top.name} Having Score:: {top.score}");
            });
        }
    }

    public sealed class TopScore
    {
        public string name { get; set; } = "Chef";

        public long score { get; set; } = 100;
    }
}
