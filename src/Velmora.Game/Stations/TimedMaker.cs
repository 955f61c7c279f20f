/*
 * Makes a station's batch appear only after its ring has run. A tap goes through startMaking to
 * Work, which marks the station busy and starts the ring; when that ends, MakeBatch clones the
 * template and gives each copy to the subclass's Send, which passes it to the game manager. The
 * upgradeItem method has to run first, since BatchSize is zero until then and a run would yield
 * nothing.
 */
using static Velmora.Game.GameConstants;
using static Velmora.Game.ItemsEconomy;

namespace Velmora.Game;

/// <summary>A maker of the café or the diner, whose batch takes a while.</summary>
public abstract class TimedMaker(string stageKey, Tunable time) : Maker(stageKey), IInstantCook
{
    public required ProgressRing timer { get; init; }

    /// <summary>Shown while it works.</summary>
    public Node? knife { get; init; }

    public bool isInstantCook { get; set; }

    protected virtual RingPop? Pop => RingPop.Small;

    protected GameManager gameManager => field ??= Scenes.Get<GameManager>();

    protected override void Work()
    {
        // Set before the ring starts, because startMaking refuses further runs only while
        // isWorking is true.
        SetWorking(true);
        timer.Run(this.WorkingTime(time, Log.Debug), Pop).Then(() =>
        {
            timer.Dismiss();
            SetWorking(false);
            MakeBatch();
        });
    }

    private void SetWorking(bool working)
    {
        isWorking = working;
        knife?.Active = working;
    }
}

public sealed class FruitMaker() : TimedMaker(upgradeFruitMaker, TIMER_OF_FRUIT_MAKING)
{
    protected override void Send(HeldItem item) => gameManager.sendFruitOnPositions(item);
}

public sealed class CakeMaker() : TimedMaker(upgradeCakeMaker, TIMER_OF_CAKE_MAKING)
{
    /// <summary>
    /// Evaluated as Work starts the ring, so turning instant cooking on during a run does not
    /// change that run's pop.
    /// </summary>
    protected override RingPop? Pop => isInstantCook ? null : base.Pop;

    protected override void Send(HeldItem item) => gameManager.sendCakeOnPositions(item);
}

/// <summary>The diner's two fryers, which are not there until a level has unlocked them.</summary>
public abstract class SideMaker(string stageKey, Tunable time) : TimedMaker(stageKey, time)
{
    public override void upgradeItem()
    {
        base.upgradeItem();
        DoActiveItems();
    }
}

public sealed class PotatoFriesMaker() : SideMaker(upgradeFriesMaker, TIMER_OF_FRYER_MAKING)
{
    protected override void Send(HeldItem item) => gameManager.sendFrfiesOnPositions(item);
}

public sealed class OnionRingMaker() : SideMaker(upgradeOnionRingMaker, TIMER_OF_ONION_RING_MAKING)
{
    protected override RingPop? Pop => RingPop.Large;

    protected override void Send(HeldItem item) => gameManager.sendOnionRingsOnPositions(item);
}
