namespace Velmora.Game;

public sealed partial class LevelManager
{
    /// <summary>Bonus levels can be played once this level is open.</summary>
    public const int BonusLevelsFrom = 41;

    public static readonly Pop NoJobPop = new(1.35f, 1.2f, 0.2f);

    private static readonly Pop PlainPop = new(1.2f, 1, 0.2f);
    private static readonly Pop BonusPop = new(1.1f, 1, 0.2f);

    public required Notice informationDialogue { get; init; }

    /// <summary>Says that all of a level's sub-levels are done.</summary>
    public required Node noJobAvaiableDialogue { get; init; }

    public required Node bonusLevelDialog { get; init; }

    public required Node unlockBonusLevelDialog { get; init; }

    public void showInformationDialogue(string message)
    {
        informationDialogue.Text.Text = message;
        Sound.popUpSound();
        PlainPop.Open(informationDialogue.Dialog);
    }

    /// <param name="requiredKeys">The keys that are asked for.</param>
    /// <param name="isLevel">False when it is a world gate that refuses.</param>
    public void ShowWhyLevelCantOpen(int requiredKeys, bool isLevel) => showInformationDialogue(
        $"You need {requiredKeys} keys to {(isLevel ? "play this level" : "open new World")}, You've {Economy.GET_KEYS} keys, "
        + "Play the previous levels to find the remaining keys!!!");

    public void showEnergyLowMsg() => showInformationDialogue("You don't have enough energy to play this level, Buy some energy");

    public void showNoJobAvailableDialogue()
    {
        Sound.ClickAndPopUp();
        NoJobPop.Open(noJobAvaiableDialogue);
    }

    /// <summary>Closes <see cref="noJobAvaiableDialogue"/>.</summary>
    public void clickOnOkbuttonOfFindJob()
    {
        Sound.ClickAndPopUp();
        PlainPop.Close(noJobAvaiableDialogue);
    }

    public void clickOnCrossButtonOfDialogue(Node dialogue)
    {
        Tutorial.instance.offTutorial();
        Sound.ClickAndPopDown();
        PlainPop.Close(dialogue, () => target.targetContent.Active = false);
    }

    public void BonusLevelClicked()
    {
        Sound.ClickAndPopUp();
        BonusPop.Open(Prefs.IsSet(Progress.OpenKey(BonusLevelsFrom)) ? bonusLevelDialog : unlockBonusLevelDialog);
    }
}

/// <summary>A dialog that shows one message.</summary>
public sealed record Notice(Node Dialog, Label Text);
