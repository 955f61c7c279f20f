namespace Velmora.Game;

/// <summary>Fills one vessel at a time. A request while it pours is dropped: its manager asks again after every pour.</summary>
public abstract class PourMachine(string stageKey, Tunable pourTime) : GameComponent, IInstantCook
{
    /// <summary>The vessel that gets the level's first pour.</summary>
    public required Vessel FirstVessel { get; init; }

    public required ProgressRing timer { get; init; }

    /// <summary>The stream from the spout.</summary>
    public required Image poringImages { get; init; }

    /// <summary>The stream, by stage.</summary>
    public required Picture[] spriteOfPouring { get; init; }

    /// <summary>The machine, by stage.</summary>
    public required Picture[] upgradeImage { get; init; }

    public bool isWorking { get; private set; }

    public bool isInstantCook { get; set; }

    protected GameManager gameManager => field ??= Scenes.Get<GameManager>();

    public void upgradeItem()
    {
        Node.Image.Picture = upgradeImage.Bought(stageKey);
        poringImages.Picture = spriteOfPouring.Bought(stageKey);
        FirstVessel.upgradeItem();
    }

    protected void Pour(Vessel vessel)
    {
        if (isWorking || !vessel.NeedsFilling)
        {
            return;
        }

        Sound.pouringSound();
        vessel.StepForward();
        isWorking = poringImages.Node.Active = true;
        int seconds = this.WorkingTime(pourTime, Log.Debug);
        timer.Run(seconds, RingPop.Small).Then(() => timer.Dismiss());
        vessel.Liquid.FillTo(1, seconds).Eased(Ease.Linear).Then(() => Finish(vessel));
    }

    protected abstract void ReportFilled();

    private void Finish(Vessel vessel)
    {
        poringImages.Node.Active = false;
        vessel.BecomeFull();
        Node.RotateTo(0, 0.1f).Then(() => isWorking = false).Then(ReportFilled);
    }
}

public sealed class Juicer() : PourMachine(GameConstants.unlockJuiceGlasses, ItemsEconomy.TIMER_OF_JUICER)
{
    public void jugFillGlass(Glass glass) => Pour(glass);

    /// <summary>Brings the machine to rest.</summary>
    public void placeJugOnOriginalPlace() => Node.StopTweens();

    protected override void ReportFilled() => gameManager.glassFilled();
}

public sealed class CoffeeMaker() : PourMachine(GameConstants.unlockCoffeeCups, ItemsEconomy.TIMER_OF_COFFEE_MAKER)
{
    public void jugFillCup(CoffeeCup cup) => Pour(cup);

    /// <summary>Brings the machine to rest.</summary>
    public void placeCoffeeCattleOnOriginalPlace() => Node.StopTweens();

    protected override void ReportFilled() => gameManager.cupFilled();
}
