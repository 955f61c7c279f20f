namespace Velmora.Game;

public sealed partial class LevelManager
{
    public static readonly Pop TargetPop = new(1.3f, 1.15f, 0.2f);

    private const int FirstLevelWithUpgrades = 3;
    private const int FirstLevelWithRackHint = 6;
    private const int LastLevelWithUpgradeHint = 8;
    private const string UpgradeHintShownKey = "isThisLEvelUpgradeClicked";

    private static readonly Pop ShopPop = new(1, 0.7f, 0.2f);

    private Routine? _load;

    public required TargetView target { get; init; }

    public required ObjectiveView objective { get; init; }

    /// <summary>The level of the screen shown last; 0 before any.</summary>
    public int levelNumber { get; private set; }

    private UpgradeItemsManager upgradeItemManager => field ??= Scenes.Get<UpgradeItemsManager>();

    private static bool CostsGems => Progress.IsBonusLevel && Prefs.IsSet(GameConstants.gemsForBunusLevelPlay);

    public void showTargetScreen()
    {
        commonDataOfTargetScreen();
        TargetPop.Open(target.targetScreen);

        // The pop holds input, so that its upgrade button cannot open the screen before its pictures are made.
        Scenes.PrepareSubtree(upgradeItemManager.upgradeWindows[Economy.gpNumber]);
    }

    /// <summary>Makes room for a boost dialog. The panel stays, and with it the boosts that are armed.</summary>
    public void hideTargetScreen() => Pop.Shrink(target.targetScreen, 1.2f, 0.2f, () =>
    {
        target.targetScreen.ScaleTo(1, 0.2f);
        target.targetScreen.Active = false;
    });

    /// <param name="num">1 for the café's bonus level, 2 for the diner's.</param>
    public void showObjectiveScreen(int num)
    {
        bonusLevelDialog.Active = false;
        objective.Show(num, CostsGems);
        if (!CostsGems)
        {
            Prefs.SetFlag(GameConstants.BunusPlayObjective);
        }

        commonDataOfTargetScreen();
        PlainPop.Open(objective.ObjectiveScreen);
    }

    public void clickOnShowTargetContent()
    {
        Sound.buttonSound();
        target.targetContent.Active = true;
    }

    public void clickOnUpgradeButton()
    {
        Prefs.SetFlag(GameConstants.upgradeClickedToturial);
        Tutorial.instance.offTutorial();
        target.targetScreen.Active = target.targetScreen.Parent!.Active = false;
        Sound.ClickAndPopUp();
        upgradeItemManager.Open(Economy.gpNumber);
    }

    /// <summary>The play button of the target screen and of the objective screen.</summary>
    public void clickOnPlayButtonOfTargetScreen()
    {
        if (_load is { IsRunning: true })
        {
            return;
        }

        PlexoVornikUtills.hideBigBanner();
        CustomAnalytics.LogEvent("Selection_Ad_Show");
        PlexoVornikUtills.showAd(AdPlacement.Play);
        upgradeItemManager.upgradeAllITemStatus();
        Sound.buttonSound();
        if (CostsGems && Economy.SET_GET_TOTAL_GEMS_OF_GAME < GameManager.BonusFeeInGems)
        {
            objective.ObjectiveScreen.Active = objective.ObjectiveScreen.Parent!.Active = false;
            mainMenuUi.OpenShop(ShopPop, Shop.GemsPanel);
        }
        else
        {
            _load = After(0, mainMenuUi.loadScene);
        }
    }

    private void commonDataOfTargetScreen()
    {
        levelNumber = Economy.levelNumber;
        Log.Error($"Level_Num : {levelNumber}");
        target.Show(Economy);
        if (levelNumber >= FirstLevelWithUpgrades && !upgradeItemManager.checkIsAllItemsUpgraded())
        {
            HintAtUpgrades();
            target.ShowUpgradeButton();
            target.exclamationMark.Get<ExclaimationAnimationHandler>().shouldUpgradeButtonAnimate();
        }

        Sound.ClickAndPopUp();
    }

    // Until the button has been used the hand comes back at every showing, and after that once for each level.
    private void HintAtUpgrades()
    {
        string shownKey = UpgradeHintShownKey + levelNumber;
        if (levelNumber <= LastLevelWithUpgradeHint && !(Prefs.IsSet(GameConstants.upgradeClickedToturial) && Prefs.IsSet(shownKey)))
        {
            Prefs.SetFlag(shownKey);
            upgradeItemManager.arrows[0].Active |= levelNumber >= FirstLevelWithRackHint;
            Tutorial.instance.MoveHandOnPositionAndClick(target.upgradeButton);
        }
    }
}
