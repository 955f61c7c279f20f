namespace Velmora.Game;

/// <summary>The target screen, which shows the chosen level's record before it is played.</summary>
public sealed class TargetView
{
    private string _targetTextForNotification = "";

    public required Node targetScreen { get; init; }

    /// <summary>The card beside the screen that explains stars and keys.</summary>
    public required Node targetContent { get; init; }

    public required Node playButton { get; init; }

    /// <summary>Where the play button moves to make room for the upgrade button.</summary>
    public required Vec2 placeOfPlayButton { get; init; }

    public required Node upgradeButton { get; init; }

    /// <summary>On the upgrade button.</summary>
    public required Node exclamationMark { get; init; }

    public required Label textForLevelNumber { get; init; }

    /// <summary>By sub-level.</summary>
    public required Image[] levelCounterStars { get; init; }

    /// <summary>By sub-level.</summary>
    public required Image[] keysOnLevelTarget { get; init; }

    public required Image fillerOfLevelCounter { get; init; }

    /// <summary>The empty star and the full one.</summary>
    public required Picture[] levelCounterStarSprite { get; init; }

    public required Image targetImage { get; init; }

    /// <summary>By <see cref="TargetKind"/>.</summary>
    public required Picture[] targetedIcons { get; init; }

    public required Label targetText { get; init; }

    public required Image timer { get; init; }

    public required Image sideTarget { get; init; }

    /// <summary>By <see cref="SideTargetKind"/>.</summary>
    public required Picture?[] sideTargetImages { get; init; }

    public required Label notificationText { get; init; }

    public void Show(ItemsEconomy chosen)
    {
        // A bonus level borrows a record of the last level, whose number and stars would mean nothing to the player.
        bool isBonus = Progress.IsBonusLevel;
        textForLevelNumber.Text = isBonus ? "Bonus Level" : $"Level {chosen.levelNumber} - {chosen.subLevelNumber + 1}";
        ShowProgress(isBonus ? 0 : chosen.subLevelNumber, isBonus ? null : chosen.keyNumber);
        ShowGoal(chosen.Record.Goal);

        sideTarget.Picture = sideTargetImages[(int)chosen.sideTarget];
        sideTarget.Enabled = chosen.sideTarget != SideTargetKind.None;
        timer.Enabled = chosen.targetTime > 0;
        string limit = timer.Enabled ? $" in {chosen.targetTime} seconds, " : ".";
        notificationText.Text = _targetTextForNotification + limit + GameConstants.sideTargetText[(int)chosen.sideTarget];
    }

    public void ShowUpgradeButton()
    {
        playButton.Position = placeOfPlayButton;
        upgradeButton.Active = exclamationMark.Active = true;
    }

    private void ShowProgress(int subLevelsDone, int? keyNumber)
    {
        fillerOfLevelCounter.Fill = subLevelsDone * 0.5f;
        for (int i = 0; i < Level.SubLevels; i++)
        {
            levelCounterStars[i].Picture = levelCounterStarSprite[i < subLevelsDone ? 1 : 0];
            keysOnLevelTarget[i].Enabled = i == keyNumber;
        }
    }

    private void ShowGoal((TargetKind Kind, int Total) goal)
    {
        if (goal.Total <= 0)
        {
            return;
        }

        targetImage.Picture = targetedIcons[(int)goal.Kind];
        targetText.Text = $"{goal.Total}";
        _targetTextForNotification = goal.Kind switch
        {
            TargetKind.Coins => $"Earn {goal.Total} coins",
            TargetKind.Dishes => $"Serve {goal.Total} dishes",
            _ => $"Get {goal.Total} thumbs up",
        };
    }
}
