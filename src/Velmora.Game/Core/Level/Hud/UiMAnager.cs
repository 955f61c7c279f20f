namespace Velmora.Game;

/// <summary>A kitchen's interface during play: the HUD's widgets, the pause and leave dialogs, and the way out of the scene.</summary>
public sealed class UiMAnager : GameComponent
{
    /// <summary>How long the loading screen shows on the way out of a kitchen, which is the time that the next scene has to be made.</summary>
    public const float LoadingWait = 3;

    private static readonly Pop DialogPop = new(1.2f, 1, 0.2f);

    private bool _isEscapedPressed;

    public required Node pauseDialogue { get; init; }

    /// <summary>Asks whether to leave the level for one energy. It shares the pause dialog's panel.</summary>
    public required Node energyDialogue { get; init; }

    public required Node loading { get; init; }

    public required Image fillLoadingImage { get; init; }

    public required TargetedScript targetedScript { get; init; }

    public required TimerOrCustomer timerOrCustomer { get; init; }

    public required Combo combo { get; init; }

    private GameManager gameManager => field ??= Scenes.Get<GameManager>();

    private bool CanInterrupt => !gameManager.isGameCompleted && !_isEscapedPressed;

    public void clickOnPauseButton()
    {
        if (CanInterrupt)
        {
            Interrupt(pauseDialogue);
            PlexoVornikUtills.showAd(AdPlacement.Pause);
            PlexoVornikUtills.showBigBanner(BigBannerPosition.Right);
            CustomAnalytics.LogEvent("Pause_Button_Clicked_from_Home_Button");
        }
    }

    public void clickOnContineuButton(Node dialogue)
    {
        gameManager.gamePlayUI.Active = true;
        Sound.buttonSound();
        Sound.popDownSound();
        Resume();
        DialogPop.Close(dialogue, timerOrCustomer.resumeClockTime);
    }

    public void clickOnExitButton()
    {
        Sound.buttonSound();

        // The game runs on while the pause dialog shrinks away and the leave dialog takes its place on the same panel.
        Time.Scale = 1;
        DialogPop.Play(pauseDialogue, () => pauseDialogue.Active = false);
        if (Progress.IsBonusLevel)
        {
            loadScene(0);
        }
        else
        {
            DialogPop.Open(energyDialogue, () => Time.Scale = 0);
        }
    }

    public void clickOnYesEnergyButton()
    {
        Sound.buttonSound();
        Sound.popDownSound();
        Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        PlexoVornikUtills.showAd(AdPlacement.LeavingLevel);
        CustomAnalytics.LogEvent("Home_Button_Clicked_from_Home_Button");
        gameManager.resetBoosts();
        loadScene(0);
    }

    /// <summary>The game runs on while a dialog pops, so the level can end under it. The ending then has the screen to itself.</summary>
    public void CancelPause()
    {
        Pop.Cancel(pauseDialogue);
        Pop.Cancel(energyDialogue);
        pauseDialogue.Parent!.Active = false;
        Resume();
    }

    /// <summary>Only brings the loading screen up, and returns the moment that it needs to show.</summary>
    public Wait Load()
    {
        loading.Active = true;
        return Wait.Seconds(0.01f);
    }

    /// <param name="number">0 for the menu, any other for the burger diner.</param>
    public void loadScene(int number)
    {
        gameManager.Abandon();
        loading.Active = true;
        PlexoVornikUtills.showBigBannerForLOading();
        Tweens.StopAll();
        StartRoutine(SceneChange.loadAsync(number == 0 ? SceneNames.MainMenu : SceneNames.Kitchens[1], LoadingWait, fillLoadingImage));
    }

    public void setTotalTarget(TargetKind currentTask, int targetTotal, SideTargetKind sideTarget) =>
        targetedScript.setTargetIconAndText(currentTask, targetTotal, sideTarget);

    public void updateTargetedBar(int numberForUpdateBar) => targetedScript.addToTarget(numberForUpdateBar);

    public void setTargetIconAndTextForCustomerOrTime(LimitKind iconNumber, int totalTarget) =>
        timerOrCustomer.setTargetIconAndText(iconNumber, totalTarget);

    public void descreaseCustomerCounter() => timerOrCustomer.subtractCustomer();

    /// <summary>Sets the count of customers to come to those of an extension.</summary>
    public void decreaseCustomer() => timerOrCustomer.decreaseCustomer();

    public void addSecondsTime() => timerOrCustomer.addSecondsTime();

    public void stopTimer() => timerOrCustomer.stopTime();

    public void timeEndOfLevel() => gameManager.timeEndOfLevel();

    public void adComboCoins(int coins) => combo.doComboOn(coins);

    public int getComboCoins() => combo.getComboCoins();

    protected override void Update()
    {
        if (Input.BackPressed && CanInterrupt)
        {
            Interrupt(energyDialogue);
        }
    }

    private void Interrupt(Node dialogue)
    {
        _isEscapedPressed = true;
        gameManager.gamePlayUI.Active = false;
        Sound.buttonSound();
        Sound.popUpSound();
        DialogPop.Open(dialogue, () => Time.Scale = 0);
    }

    private void Resume()
    {
        _isEscapedPressed = false;
        Time.Scale = 1;
        PlexoVornikUtills.hideBigBanner();
    }
}
