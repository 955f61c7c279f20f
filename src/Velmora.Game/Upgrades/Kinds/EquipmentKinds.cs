namespace Velmora.Game;

/// <summary>One more plate: the stage flag is all that the kitchen needs.</summary>
public abstract class PlateCard(Gate gate, string key, int[] prices, Guided? guided = null) : StagedCard(gate, key, prices, guided);

/// <summary>A machine or maker that makes one serving more, and takes less time over it.</summary>
public abstract class TimerCard(Gate gate, string key, int[] prices, Tunable timer, OrderPicture? order = null, Guided? guided = null)
    : StagedCard(gate, key, prices, guided, order)
{
    /// <summary>The seconds that a purchase saves.</summary>
    protected virtual int effectFactor => 1;

    /// <summary>The seconds that the card says it saves.</summary>
    protected virtual int ShownStep => 1;

    protected override Change NextAdvantage => new(timer.Value, timer.Value - ShownStep);

    protected override void ApplyEffect() => timer.Value -= effectFactor;
}

/// <summary>A machine whose product has a coin card, which is to show the product as the upgraded machine makes it.</summary>
public abstract class TimerCard<TCoinCard>(Gate gate, string key, int[] prices, Tunable timer, OrderPicture order, Guided? guided = null)
    : TimerCard(gate, key, prices, timer, order, guided)
    where TCoinCard : CoinCard
{
    private TCoinCard CoinCard => field ??= Scenes.Get<TCoinCard>();

    protected override void HandOutPictures()
    {
        base.HandOutPictures();
        if (Bought > 0)
        {
            CoinCard.changeGlassUpgradeImages(OrderImage);
        }
    }
}

/// <summary>One more stove, and all of its kind cook faster and burn later. The card shows only the cooking time.</summary>
public abstract class StoveCard(Gate gate, string key, int[] prices, Tunable cookTime, Tunable burnDelay, Guided? guided = null)
    : TimerCard(gate, key, prices, cookTime, guided: guided)
{
    private const int ExtraBurnSeconds = 2;

    protected override void ApplyEffect()
    {
        base.ApplyEffect();
        burnDelay.Value += effectFactor + ExtraBurnSeconds;
    }
}
