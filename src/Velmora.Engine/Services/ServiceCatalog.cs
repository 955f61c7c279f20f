namespace Velmora.Engine;

/// <param name="Id">What the game reports it under.</param>
/// <param name="Title">Its name.</param>
/// <param name="Goal">What the player must do.</param>
/// <param name="Badge">Its picture's id in the sheet of awards.</param>
public sealed record AchievementInfo(string Id, string Title, string Goal, string Badge);

/// <param name="Id">What the game reports it under.</param>
/// <param name="Title">Its name.</param>
/// <param name="Icon">The interface icon of what it counts.</param>
/// <param name="Hint">How to get onto it.</param>
public sealed record LeaderboardInfo(string Id, string Title, string Icon, string Hint);

/// <summary>What the platform's services must know of the game, which they cannot see.</summary>
public sealed record ServiceCatalog
{
    public required IReadOnlyList<AchievementInfo> Achievements { get; init; }

    public required IReadOnlyList<LeaderboardInfo> Leaderboards { get; init; }

    /// <summary>Whether an interstitial of that placement, asked for now, is one that the player wants to see.</summary>
    public required Func<int, bool> IsAskedForByPlayer { get; init; }

    /// <summary>The number and the first level of the next restaurant that the player has yet to reach, if there is one.</summary>
    public required Func<(int Number, int FirstLevel)?> NextRestaurant { get; init; }

    /// <summary>The game's own click, so that the services' buttons sound like its buttons and obey its sound switch.</summary>
    public required Action PlayButtonSound { get; init; }

    public required Action PlayReminderSound { get; init; }
}
