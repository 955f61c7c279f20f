namespace Velmora.Game;

/// <summary>Customers pay more for an ingredient. Each purchase adds its <c>steps</c> and promises its <c>shown</c>.</summary>
public abstract class PriceCard(Gate gate, string key, int[] prices, Tunable price, int[] steps, int[] shown, OrderPicture? order = null)
    : StagedCard(gate, key, prices, order: order)
{
    protected const string BurgerUpdateLine =
        "Burger update..................................//////////////////////////////////////////////";

    protected override Change NextQuantity => new(1, 1);

    protected override Change NextAdvantage => new(price.Value, price.Value + shown[Bought]);

    protected override void ApplyEffect() => price.Value += steps[Bought];

    protected void LogIfComplete()
    {
        if (isUpgradedComplete)
        {
            Log.Debug($"{BurgerUpdateLine}3");
        }
    }
}

/// <summary>Customers pay more for what a machine makes. Its flags are named after the machine's.</summary>
public abstract class CoinCard(Gate gate, string machineKey, int[] prices, Tunable price, int step, int shown)
    : PriceCard(gate, GameConstants.coinsUpgraded + machineKey, prices, price, [step, step], [shown, shown])
{
    /// <summary>Shows this product, in a glass or not, in every stage from now on.</summary>
    public virtual void changeGlassUpgradeImages(Picture glass)
    {
        Array.Fill(Face.upgradeImages, glass);
        updateStatusOfUpgrade();
    }
}

/// <summary>A filling that is drawn in its bun: nine order pictures, by its own stage first and the bun's second.</summary>
public abstract class DishInBunCard(
    Gate gate, string key, int[] prices, Tunable price, int[] steps, int[] shown, OrderPicture order, string bunKey)
    : PriceCard(gate, key, prices, price, steps, shown, order)
{
    private const int BunStages = 3;

    protected override Picture OrderImage => upgradeOrderImages[BunStages * Bought + StageFlags.StageOf(bunKey)];
}
