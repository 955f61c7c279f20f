namespace Velmora.Game;

/// <summary>What the dialogs of a won, a failed and a bonus level have in common.</summary>
/// <param name="Node">The dialog, on a panel of its own.</param>
/// <param name="Title">Its heading.</param>
/// <param name="WatchVideo">The caption of the video button, which is its parent.</param>
/// <param name="WithoutVideo">
/// Takes the video button away once its bonus is paid, and closes the dialog up over the band that it leaves, unless the
/// dialog shows the bonus in its place.
/// </param>
public record ResultDialog(Node Node, Label Title, Label WatchVideo, Action WithoutVideo);

/// <summary>A row of the won dialog, which swells as its number is revealed.</summary>
public sealed record RewardRow(Node Node, Label Number);

public sealed record WonDialog(ResultDialog Frame) : ResultDialog(Frame)
{
    public required RewardRow Coins { get; init; }

    public required RewardRow Gems { get; init; }

    public required RewardRow Keys { get; init; }

    public required RewardRow Combo { get; init; }

    /// <summary>Hidden until the coins have been counted.</summary>
    public required Node[] Buttons { get; init; }

    /// <summary>One for each sub-level.</summary>
    public required Node[] Stars { get; init; }

    /// <summary>The banner and the particles, which play when they are shown.</summary>
    public required Node[] Celebration { get; init; }
}

public sealed record LostDialog(ResultDialog Frame) : ResultDialog(Frame)
{
    public required Image GoalIcon { get; init; }

    public required Label Achieved { get; init; }

    /// <summary>The goal after a failed level, the gems paid after a bonus level.</summary>
    public required Label Verdict { get; init; }

    public required Image SideTarget { get; init; }

    /// <summary>In the video button's place once the video has paid, where it counts up in real time over the paused game.</summary>
    public required RewardRow Bonus { get; init; }
}
