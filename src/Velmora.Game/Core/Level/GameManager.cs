namespace Velmora.Game;

/// <summary>A kitchen scene's controller: it sets the chosen level up, sends its customers and books what they pay.</summary>
public sealed partial class GameManager : GameComponent
{
    public const int BonusFeeInGems = 5;

    private static readonly float[] SendingSchedule = [3, 5, 7];

    // The dishes whose hints a tutorial level shows again, until the player has been through all of them.
    private static readonly Dictionary<int, string[]> TaughtDishes = new()
    {
        [1] = ["A1_0", "B1_0", "C1_0"],
        [11] = ["A1_1", "B1_1", "C1_1", "D1_1"],
        [51] = ["A1_2", "B1_2", "C1_2"],
        [91] = ["A1_3", "B1_3", "C1_3"],
    };

    private int _customersInOut;

    public required KitchenStations stations { get; init; }

    public required CustomerManager customerManager { get; init; }

    public required UiMAnager uiManager { get; init; }

    public required GameComplete gameComplete { get; init; }

    public required PowerUp powerUps { get; init; }

    /// <summary>The HUD, which is hidden beneath dialogs.</summary>
    public required Node gamePlayUI { get; init; }

    public required WalletCounter coinsOnBar { get; init; }

    public required WalletCounter gemsOnBar { get; init; }

    public required ClipPlayer adButton { get; init; }

    public required Node bonusLevelHeader { get; init; }

    public LevelRecord Record { get; private set; } = LevelRecord.None;

    public int levelNumber { get; private set; }

    /// <summary>From 0.</summary>
    public int subLevelNumber { get; private set; }

    public int gpNumber => Record.Restaurant;

    public SideTargetKind sideTarget => Record.SideTarget;

    /// <summary>The kind of the level's goal.</summary>
    public TargetKind currentTask => Record.Goal.Kind;

    /// <summary>The coins earned in this level; combo bonuses go to the wallet alone.</summary>
    public int currentCoins { get; private set; }

    public int serveDishes { get; private set; }

    public int thumbsUp { get; private set; }

    /// <summary>How much of the goal has been reached.</summary>
    public int Achieved => currentTask switch { TargetKind.Dishes => serveDishes, TargetKind.ThumbsUp => thumbsUp, _ => currentCoins };

    /// <summary>The send steps so far. The next one offers the order list at this place.</summary>
    public int customerCounter { get; set; }

    public bool doubleCoinsOn { get; private set; }

    // The Thai grill's later sub-levels run at the normal pace.
    private bool HasTutorialPace =>
        GameConstants.levelNumberForTutorial.Contains(levelNumber) && (levelNumber != 91 || subLevelNumber == 0);

    /// <summary>A customer has freed its seat.</summary>
    public void sendNextCustomer()
    {
        if (!isTimeOut && !isGameCompleted)
        {
            _customersInOut++;
            commonThingsOnCustomerSend();
        }
    }

    /// <summary>Books a customer's payment. The coins go into the wallet at once, and stay there however the level ends.</summary>
    public void getAndSetTargetesThing(int rewardOfItems, int dishesServed, bool isAngery)
    {
        int reward = doubleCoinsOn ? 2 * rewardOfItems : rewardOfItems;
        currentCoins += reward;
        Economy.SET_GET_TOTAL_COINS_OF_GAME = reward;
        ShowWallet();

        if (currentTask == TargetKind.Dishes)
        {
            serveDishes += dishesServed;
        }
        else if (currentTask == TargetKind.ThumbsUp && !isAngery)
        {
            thumbsUp++;
        }

        uiManager.updateTargetedBar(Achieved);
    }

    public void showCoins() => coinsOnBar.Show(Economy.SET_GET_TOTAL_COINS_OF_GAME);

    public void showGems() => gemsOnBar.Show(Economy.SET_GET_TOTAL_GEMS_OF_GAME);

    public void ShowWallet()
    {
        showCoins();
        showGems();
    }

    public void clickOnAdsButton()
    {
        Sound.buttonSound();
        CustomAnalytics.LogEvent("Gameplay_Ads_Clicked");
        PlexoVornikUtills.showAd(AdPlacement.Play);
    }

    public void resetBoosts() => powerUps.resetPowerUps();

    protected override void Start()
    {
        PlexoVornikUtills.hideBigBanner();
        playGame();
        StartRoutine(playAnimationOfAdButton());
        ShowWallet();
    }

    private void playGame()
    {
        (Record, levelNumber, subLevelNumber) = (Economy.Record, Economy.levelNumber, Economy.subLevelNumber);
        CustomAnalytics.LogEvent($"Level_Number{levelNumber}_{subLevelNumber}");
        Sound.changeTrack(Sound.gamePlayMusic[gpNumber]);
        doOffClicksOfObjectsForTutorial();
        UnlockStations();

        customerManager.setTotalTimeOfCustomer(Record.CustomerTime);
        if (Record.Goal.Total >= 1)
        {
            uiManager.setTotalTarget(currentTask, Record.Goal.Total, sideTarget);
        }

        uiManager.setTargetIconAndTextForCustomerOrTime(Record.Limit.Kind, Record.Limit.Total);
        StartRoutine(HasTutorialPace ? startTutorial() : startSendingCustomer());
        powerUps.activeAnyPowerUpAvailable();
        UpgradeItemsAllItems();
        if (Progress.IsBonusLevel)
        {
            bonusLevelHeader.Active = true;
            TakeBonusFee();
        }
    }

    private void doOffClicksOfObjectsForTutorial()
    {
        bool isTaught = Prefs.GetInt(GameConstants.tutorialLevel1Status + levelNumber) != 0;
        if (subLevelNumber != 0 || isTaught || !TaughtDishes.TryGetValue(levelNumber, out string[]? dishes))
        {
            return;
        }

        foreach (string dish in dishes)
        {
            Prefs.SetFlag(dish, false);
        }

        foreach (var target in stations.objectsForTutorial)
        {
            target.Image.TakesTaps = false;
        }
    }

    // Before the stations look at their flags, so that a station shows in the very level that unlocks it.
    private void UnlockStations()
    {
        foreach (int number in Record.UnlockItems)
        {
            var station = stations.unlockItemsbyLevel.ElementAtOrDefault(number)
                ?? throw new ContentException($"Level {levelNumber} unlocks station {number}, which its kitchen does not have.");
            Prefs.SetFlag(Progress.StationKey(station.Name));
            station.Active = true;
        }
    }

    private static void TakeBonusFee()
    {
        if (Prefs.IsSet(GameConstants.gemsForBunusLevelPlay))
        {
            Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(BonusFeeInGems);
        }
        else
        {
            Prefs.SetFlag(GameConstants.gemsForBunusLevelPlay);
            Economy.SUBTRACT_TOTAL_ENERGY_OF_GAME(1);
        }
    }

    private IEnumerator<Wait> startSendingCustomer() => SendAfter(SendingSchedule);

    // Every further customer comes when one leaves, so the player is taught one order at a time.
    private IEnumerator<Wait> startTutorial() => SendAfter(SendingSchedule[..1]);

    private IEnumerator<Wait> SendAfter(float[] waits)
    {
        foreach (float seconds in waits)
        {
            yield return Wait.Seconds(seconds);
            if (!isGameCompleted)
            {
                commonThingsOnCustomerSend();
            }
        }
    }

    private void commonThingsOnCustomerSend()
    {
        customerCounter++;
        if (customerCounter <= Record.Customers.Count)
        {
            uiManager.descreaseCustomerCounter();
            customerManager.sendCustomerWithOrder(prePareOrder(), currentTask);
        }
        else if (Progress.IsBonusLevel)
        {
            customerCounter = 0;
            StartRoutine(startSendingCustomer());
        }

        if (!Progress.IsBonusLevel)
        {
            After(EndCheckDelay, EndIfOver);
        }
    }

    // An extension sets the counter below 1 in a level of fewer customers than it brings.
    private IReadOnlyList<string> prePareOrder() => Record.Customers.ElementAtOrDefault(Math.Max(0, customerCounter - 1)) ?? [];

    private IEnumerator<Wait> playAnimationOfAdButton()
    {
        while (true)
        {
            var pause = Wait.Seconds(Dice.Range(10, 20));
            yield return pause;
            adButton.Stop();
            yield return pause;
            adButton.Play();
        }
    }
}
