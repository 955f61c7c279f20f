namespace Velmora.Game;

/// <summary>
/// The energy clock. One countdown covers all the missing units, and at its end they come back at once.
/// It counts in game time while the menu runs, and catches up with the wall clock whenever the menu starts or resumes.
/// </summary>
public sealed partial class EnergyHandler : GameComponent
{
    private const string RefillLine = "Time to Refill Energy : ";
    private const string NoCountdown = "---";

    /// <summary>A clock that is set back lengthens the countdown, but one that was wrong by a year must not cost a year.</summary>
    private const long LongestWaitMinutes = TimeSpan.MinutesPerDay;

    // Long, since the clock can be set back or forward by any amount.
    private long _minForCountDown;
    private long _secForCountDown;
    private long _minDiffForAddingEnergytime;
    private Routine? _energyRefillCoroutine;

    /// <summary>Minutes for each missing unit.</summary>
    public required int energyRefillTimer { get; init; }

    /// <summary>The most energy that the player can hold.</summary>
    public required int energyBuyAndAdd { get; init; }

    public required WalletCounter energyForShowOnBar { get; init; }

    /// <summary>Takes the count's place on the bar while no energy is left.</summary>
    public required Label textForEnergyTimer { get; init; }

    private static int Energy => Economy.SET_GET_TOTAL_ENERGY_OF_GAME;

    private int Missing => energyBuyAndAdd - Energy;

    /// <summary>Takes the time spent away off the countdown. The very first call gives the first energy.</summary>
    public void calculateEnergy()
    {
        if (Prefs.GetInt(GameConstants.firstTimeGiveAssets) == 0)
        {
            Prefs.SetFlag(GameConstants.firstTimeGiveAssets);
            Economy.SET_GET_TOTAL_ENERGY_OF_GAME = energyBuyAndAdd;
        }

        if (Prefs.IsSet(GameConstants.isTimerRunningForEnergy))
        {
            _minDiffForAddingEnergytime = Prefs.IsSet(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference)
                ? StoredTime.MillisecondsSince(GameConstants.energyTimeInMiliSecondsForDifference) / TimeSpan.MillisecondsPerMinute
                : 0;
            long away = StoredTime.MillisecondsSince(GameConstants.energyTimeInMiliSecondsToStore) / TimeSpan.MillisecondsPerSecond;
            long left = Math.Clamp(Prefs.GetInt(GameConstants.energyTimeToStore) - away, 0, LongestWaitMinutes * 60);
            (_minForCountDown, _secForCountDown) = Math.DivRem(left, 60);
        }

        showEnergy();
    }

    /// <summary>Shows the count or, without energy, the countdown, and counts down if any is missing.</summary>
    public void showEnergy()
    {
        _energyRefillCoroutine?.Stop();
        if (Missing > 0)
        {
            RecomputeIfEnergyChanged();
            _energyRefillCoroutine = StartRoutine(counterStartForEnergy());
        }

        // Leaving the first bonus level can take the last unit twice, which must not show as a debt.
        if (Energy > 0)
        {
            showEnergyOnScreen();
        }
        else
        {
            (energyForShowOnBar.Text.Node.Active, textForEnergyTimer.Node.Active) = (false, true);
        }
    }

    /// <summary>Shows the count on the bar, in the countdown's place.</summary>
    public void showEnergyOnScreen()
    {
        energyForShowOnBar.Show(Energy);
        (energyForShowOnBar.Text.Node.Active, textForEnergyTimer.Node.Active) = (true, false);
    }

    public void saveEnergyValuesOnApllicationQuit()
    {
        if (Prefs.IsSet(GameConstants.isTimerRunningForEnergy))
        {
            StoredTime.StoreNow(GameConstants.energyTimeInMiliSecondsToStore);
            Prefs.SetInt(GameConstants.energyTimeToStore, int.CreateSaturating(_minForCountDown * 60 + _secForCountDown));
        }
    }

    protected override void OnDestroy() => saveEnergyValuesOnApllicationQuit();

    private void RecomputeIfEnergyChanged()
    {
        var (key, value) = Energy == 0 ? (GameConstants.isCurrentTimeSavedForEnergy, 1) : (GameConstants.energyDownStatus, Energy);
        if (Prefs.GetInt(key) != value)
        {
            Prefs.SetInt(key, value);
            calculateTimerForRefillEnergy();
        }
    }

    private void calculateTimerForRefillEnergy()
    {
        _minForCountDown = Math.Clamp((long)energyRefillTimer * Missing - _minDiffForAddingEnergytime, 0, LongestWaitMinutes);
        StoredTime.StoreNow(GameConstants.energyTimeInMiliSecondsForDifference);
        SetRunning(true);

        // A game that is killed gets no word to save, and would find a countdown without a time at its next start.
        saveEnergyValuesOnApllicationQuit();
    }

    // The seconds run from 60 down to 1, so 10:0 is followed by 9:60.
    private IEnumerator<Wait> counterStartForEnergy()
    {
        while (true)
        {
            textForEnergyTimer.Text = $"{_minForCountDown}:{_secForCountDown}";
            dialog.textForEnergyRefillTimer.Text = RefillLine + textForEnergyTimer.Text;
            _secForCountDown--;
            yield return Wait.Seconds(1);

            if (_secForCountDown > 0)
            {
                continue;
            }

            if (_minForCountDown <= 0)
            {
                break;
            }

            (_minForCountDown, _secForCountDown) = (_minForCountDown - 1, 60);
        }

        dialog.textForEnergyRefillTimer.Text = RefillLine + NoCountdown;
        setFullEnergy();
    }

    private void setFullEnergy()
    {
        SetRunning(false);
        Prefs.SetFlag(GameConstants.isCurrentTimeSavedForEnergy, false);
        Prefs.SetInt(GameConstants.differenceMinSavedForEnergy, 0);
        Economy.SET_GET_TOTAL_ENERGY_OF_GAME = Missing;
        Prefs.SetInt(GameConstants.energyDownStatus, Energy);
        Sound.itemUnlockSound();
        showEnergy();
        ShowOffer();
    }

    private static void SetRunning(bool isRunning)
    {
        Prefs.SetFlag(GameConstants.isEnergyTimeInMiliSecondsStoreForDifference, isRunning);
        Prefs.SetFlag(GameConstants.isTimerRunningForEnergy, isRunning);
    }
}
