namespace Velmora.Game;

public sealed partial class MainMenuUI
{
    public static readonly Pop SmallPop = new(0.7f, 0.6f, 0.2f);
    public static readonly Pop SettingsPop = new(1.5f, 1.3f, 0.2f);

    private static readonly Pop ClosePop = new(1, 1, 0.2f);
    private static readonly Pop CloseShopPop = new(0.7f, 0.5f, 0.2f);

    private bool _isEscapPressed;

    public required Node exitDialogue { get; init; }

    /// <summary>On a panel of its own, above every dialog that can lead to it.</summary>
    public required Node shopDialogue { get; init; }

    /// <summary>For whoever finds the player short of coins or gems. The caller takes down the dialog that the shop replaces.</summary>
    public void OpenShop(Pop pop, int panel = Shop.CoinsPanel)
    {
        shopDialogue.Get<Shop>().PrepareFor(pop, panel);
        pop.Open(shopDialogue);
    }

    public void ClickOnShop(int panel)
    {
        shopDialogue.Get<Shop>().PrepareFor(SmallPop, panel);
        clickOnAboutUsOrShop(shopDialogue);
    }

    public void clickOnAboutUsOrShop(Node dialogue) => Open(SmallPop, dialogue);

    public void clickOnSettings(Node dialogue) => Open(SettingsPop, dialogue);

    public void clickOnCrossOfDialogues(Node dialogue)
    {
        Sound.ClickAndPopUp();
        ClosePop.Close(dialogue);
    }

    public void clickOnCrossOfShopDialogues(Node dialogue)
    {
        Sound.ClickAndPopUp();
        CloseShopPop.Close(dialogue);
    }

    /// <summary>Leaves the exit dialog and stays in the game.</summary>
    public void clickOnPlayOn()
    {
        _isEscapPressed = false;
        clickOnCrossOfDialogues(exitDialogue);
    }

    public void clickOnQuitButton()
    {
        Sound.buttonSound();
        App.Quit();
    }

    protected override void Update()
    {
        if (Input.BackHeld && !_isEscapPressed && !isOnLevelScreen && !consentDialogue.IsWaitingForAnswer)
        {
            _isEscapPressed = true;
            PlexoVornikUtills.showAd(AdPlacement.ExitDialog);
            CustomAnalytics.LogEvent("Exit_Ad_Shown");
            CustomAnalytics.LogEvent("Banner_hide_Exit_dialogue_shown");
            clickOnAboutUsOrShop(exitDialogue);
        }
    }

    private void Open(Pop pop, Node dialogue)
    {
        Sound.ClickAndPopDown();
        pop.Open(dialogue);
        moveButtonsBack();
    }
}
