namespace Velmora.Game;

// A level ends in one of four ways: it is evaluated, its side target breaks, a bonus level takes its third strike,
// or the player leaves. Each goes through TryEnd, so whichever comes first is the only one.
public sealed partial class GameManager
{
    private const float EndCheckDelay = 2;
    private const float WaitAfterTimeOut = 5;
    private const float WaitAfterBrokenSideTarget = 4;

    public required Strikes trashUI { get; init; }

    public required Strikes angryCustomerUI { get; init; }

    /// <summary>The level has ended, in whatever way. Only a bought extension takes that back.</summary>
    public bool isGameCompleted { get; private set; }

    public bool isTimeOut { get; private set; }

    /// <summary>The side target was broken.</summary>
    public bool sideTargetStatus { get; private set; }

    /// <summary>The goal was met.</summary>
    public bool isSucceeded { get; private set; }

    public void timeEndOfLevel()
    {
        if (!isGameCompleted)
        {
            isTimeOut = true;
            customerManager.resetCustomer();
            After(WaitAfterTimeOut, EndIfOver);
        }
    }

    /// <summary>Reports a mishap, which fails the level if it is the one that the side target forbids.</summary>
    public void setSideTargetStatus(SideTargetKind sideTargetNumber)
    {
        if (sideTargetNumber != sideTarget || !TryEnd())
        {
            return;
        }

        sideTargetStatus = true;
        customerManager.resetCustomer();
        After(WaitAfterBrokenSideTarget, () =>
        {
            powerUps.resetPowerUps();
            gamePlayUI.Active = false;
            gameComplete.levelFailed();
        });
    }

    /// <summary>A burnt item or a plate was thrown away.</summary>
    public void ItemIsInBin(SideTargetKind sideTargetNumber) => ReportStrike(sideTargetNumber, trashUI);

    public void StrikeBin() => Strike(trashUI);

    public void CustomerRanOutOfPatience(SideTargetKind sideTargetNumber) => ReportStrike(sideTargetNumber, angryCustomerUI);

    /// <summary>Ends a bonus level.</summary>
    public void bunusLevelOver()
    {
        if (TryEnd())
        {
            gameComplete.levelOver();
        }
    }

    /// <summary>The scene is on its way out: nothing more may happen behind the loading screen.</summary>
    public void Abandon()
    {
        TryEnd();
        uiManager.stopTimer();
        customerManager.resetCustomer();
    }

    public void changeScene(int number) => uiManager.loadScene(number);

    private bool TryEnd()
    {
        if (isGameCompleted)
        {
            return false;
        }

        isGameCompleted = true;
        uiManager.CancelPause();
        SavePromise.WarnIfUnsaved();
        return true;
    }

    private void ReportStrike(SideTargetKind sideTargetNumber, Strikes strikes)
    {
        setSideTargetStatus(sideTargetNumber);
        Strike(strikes);
    }

    private void Strike(Strikes strikes)
    {
        if (Progress.IsBonusLevel && !isGameCompleted && strikes.TakeOne())
        {
            bunusLevelOver();
        }
    }

    private void EndIfOver()
    {
        if ((_customersInOut >= Record.Customers.Count || isTimeOut) && TryEnd())
        {
            commonThingsOnGameComplete();
        }
    }

    private void commonThingsOnGameComplete()
    {
        ShowWallet();
        gamePlayUI.Active = false;
        uiManager.stopTimer();
        Tutorial.instance.offTutorial();
        if (Achieved >= Record.Goal.Total)
        {
            levelCompleted();
        }
        else
        {
            doLevelFailOrShowWarningdialogue();
        }

        powerUps.resetPowerUps();
        customerManager.resetCustomer();
    }
}
