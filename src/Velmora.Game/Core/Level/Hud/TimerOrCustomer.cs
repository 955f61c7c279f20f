/*
 * Keeps one number, totalToDecrease, which means seconds in a timed level and customers otherwise.
 * In a timed level a routine lowers it every second and reports the end through UiMAnager;
 * otherwise GameManager lowers it with each customer it sends. Whether the clock is running tells
 * the two apart.
 */
namespace Velmora.Game;

/// <summary>The level's limit: the seconds left, or the customers still to come.</summary>
public sealed class TimerOrCustomer : Component
{
    private const int timeToAdd = 40;

    private Routine? _clock;

    public required Label textOfTask { get; init; }

    /// <summary>The counter's icon.</summary>
    public required Image customerOfTimer { get; init; }

    /// <summary>By <see cref="LimitKind"/>.</summary>
    public required Picture[] customerOrTimerSprite { get; init; }

    public int totalToDecrease { get; private set; }

    public bool isTimeRunning => _clock?.IsRunning ?? false;

    private UiMAnager uiManager => field ??= Scenes.Get<UiMAnager>();

    public void setTargetIconAndText(LimitKind iconNumber, int totalTarget)
    {
        totalToDecrease = totalTarget;
        customerOfTimer.Picture = customerOrTimerSprite[(int)iconNumber];
        if (iconNumber == LimitKind.Time)
        {
            runClock();
        }

        ShowCount();
    }

    public void subtractCustomer()
    {
        // While the clock runs the number holds seconds, so a sent customer must not take one off.
        if (!isTimeRunning)
        {
            totalToDecrease = Math.Max(0, totalToDecrease - 1);
            ShowCount();
        }
    }

    /// <summary>
    /// Leaves the label alone; the next customer sent turns 4 into 3 and shows that.
    /// </summary>
    public void decreaseCustomer() => totalToDecrease = GameManager.ExtraCustomers;

    public void addSecondsTime()
    {
        totalToDecrease += timeToAdd;
        runClock();
    }

    /// <summary>Begins the present second anew.</summary>
    public void resumeClockTime()
    {
        // Without this check, closing a pause dialog would start a clock in a customer-limited
        // level.
        if (isTimeRunning)
        {
            runClock();
        }
    }

    public void stopTime() => _clock?.Stop();

    private void runClock()
    {
        // Two clocks at once would take two off every second.
        stopTime();
        _clock = StartRoutine(tikkingClock());
    }

    private void ShowCount() => textOfTask.Text = Progress.IsBonusLevel ? "--" : $"{totalToDecrease}";

    private IEnumerator<Wait> tikkingClock()
    {
        // Waits before it counts: from 3 the label goes to 2, 1 and 0, and time is up after three
        // seconds.
        do
        {
            yield return Wait.Seconds(1);
            totalToDecrease--;
            textOfTask.Text = $"{totalToDecrease}";
        }
        while (totalToDecrease > 0);

        uiManager.timeEndOfLevel();
    }
}
