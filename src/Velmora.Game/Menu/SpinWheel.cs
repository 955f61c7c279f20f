namespace Velmora.Game;

/// <summary>
/// The daily wheel: one free spin every 24 hours, and one more for every video that is watched out in the menu.
/// One spin is offered at a time.
/// </summary>
public sealed class SpinWheel : GameComponent
{
    public const string FreeSpinClaimedKey = "FreeRewardRecive";

    /// <summary>1 from a watched video until the spin that it earned has been claimed, however often the wheel is closed.</summary>
    public const string VideoSpinKey = "VideoSpinEarned";

    public static readonly Pop WheelPop = new(1.4f, 1.3f, 0.3f);

    private const int HoursBetweenSpins = 24;

    private static readonly Pop ClaimedPop = new(1.1f, 1, 0.3f);

    /// <summary>From the start of a spin until its prize is claimed.</summary>
    private bool _spinning;
    private int _itemNumber;

    /// <summary>The wheel's dialog.</summary>
    public required Node dailySpin { get; init; }

    /// <summary>The disc that turns.</summary>
    public required Node spin { get; init; }

    public required Node spinBtn { get; init; }

    public required Node watchVideoBtn { get; init; }

    public required Notice claimRewardDialogue { get; init; }

    public required Image claimRewardImage { get; init; }

    /// <summary>The pictures of <see cref="WheelPrize.All"/>.</summary>
    public required Picture[] reward { get; init; }

    public required Curve[] animationCurves { get; init; }

    private static bool IsFreeSpinDue => Prefs.GetInt(FreeSpinClaimedKey) == 0;

    private static bool IsSpinOffered => IsFreeSpinDue || Prefs.IsSet(VideoSpinKey);

    private MainMenuUI mainMenuUI => field ??= Scenes.Get<MainMenuUI>();

    public void ShowSpin()
    {
        OfferSpin(IsSpinOffered);
        clickOnDailySpinButton();
    }

    public void clickOnSpinbutton()
    {
        if (_spinning)
        {
            return;
        }

        _spinning = true;
        int randomTime = Dice.Range(6, 10);
        Log.Debug($"{randomTime} is Random Time");
        _itemNumber = Dice.Range(0, reward.Length);
        StartRoutine(SpinTheWheel(randomTime, 360 / reward.Length * _itemNumber + randomTime * 360));
    }

    public void giveReward()
    {
        var prize = WheelPrize.All[_itemNumber];
        prize.Add(Economy, prize.Amount);

        // With the prize and not after the pop, or closing the game meanwhile would earn the spin again. The free spin
        // goes first, so that a video's spin that was held when a new day's came is still there after it.
        if (IsFreeSpinDue)
        {
            Prefs.SetFlag(FreeSpinClaimedKey);
        }
        else
        {
            Prefs.SetFlag(VideoSpinKey, false);
        }
        if (_itemNumber == 0)
        {
            Sound.coinsAddSound();
        }
        else
        {
            Sound.sparckleSound();
        }

        Sound.popUpSound();
        ClaimedPop.Close(claimRewardDialogue.Dialog, () => OfferSpin(IsSpinOffered));
        _spinning = false;
        mainMenuUI.showGems();
        mainMenuUI.showCoins();
    }

    public void clickOnCrossButton()
    {
        if (!_spinning)
        {
            Sound.ClickAndPopUp();
            Log.Debug("Hello");
            WheelPop.Close(dailySpin);
        }
    }

    public void ShowRewardedVideo() => PlexoVornikUtills.showRewardedVideo();

    protected override void OnEnable() => RewardedVideoAd.onRewardedVideoAdCompletedEvent += OnRewardedVideoComplete;

    protected override void Start() => initializeSpin();

    protected override void OnDisable() => RewardedVideoAd.onRewardedVideoAdCompletedEvent -= OnRewardedVideoComplete;

    private void initializeSpin()
    {
        if (Prefs.GetInt(GameConstants.isDailySpinForFirstTime) == 0)
        {
            Prefs.SetFlag(GameConstants.isDailySpinForFirstTime);
            schedualSpin();
        }

        long elapsed = StoredTime.MillisecondsSince(GameConstants.dailySpinInMiliSecondsToStore);
        Log.Debug($"{elapsed}is Difference in MiliSeconds");

        // A grant that lies ahead was made on a clock that has since been put right: the wheel promises a spin within 24
        // hours, and not a year.
        if (elapsed < 0)
        {
            StoredTime.StoreNow(GameConstants.dailySpinInMiliSecondsToStore);
        }

        if (elapsed >= HoursBetweenSpins * TimeSpan.MillisecondsPerHour)
        {
            Prefs.SetFlag(FreeSpinClaimedKey, false);
            schedualSpin();
        }
    }

    /// <summary>Grants the free spin, and announces the next.</summary>
    private void schedualSpin()
    {
        clickOnDailySpinButton();
        StoredTime.StoreNow(GameConstants.dailySpinInMiliSecondsToStore);
        LocalNotifications.SchedulewithCallBack(
            HoursBetweenSpins, "Velmora-Restaurant Game", "You Daily Free Reward is Ready to be Collected.");
    }

    private void clickOnDailySpinButton()
    {
        Sound.ClickAndPopUp();
        WheelPop.Open(dailySpin);
    }

    // The wheel listens all through the menu, so a video watched on another screen earns its spin as well. While a spin
    // is offered, a video adds none: one spin is offered at a time.
    private void OnRewardedVideoComplete()
    {
        if (!IsSpinOffered)
        {
            Prefs.SetFlag(VideoSpinKey);
        }

        OfferSpin(true);
    }

    private void OfferSpin(bool isDue) => (spinBtn.Active, watchVideoBtn.Active) = (isDue, !isDue);

    private IEnumerator<Wait> SpinTheWheel(float time, float maxAngle)
    {
        spin.Rotation %= 360;
        spin.RotateTo(maxAngle, time).Eased(Dice.Pick(animationCurves));
        yield return Wait.Seconds(time + 1);

        var prize = WheelPrize.All[_itemNumber];
        claimRewardImage.Picture = reward[_itemNumber];
        claimRewardDialogue.Text.Text = $"{prize.Amount} {prize.Name}";
        Sound.popUpSound();
        WheelPop.Open(claimRewardDialogue.Dialog);
    }
}
