namespace Velmora.Game;

/// <summary>A topping whose order picture has to fit the stage of the dish under it.</summary>
public abstract class DishToppingCard(
    Gate gate, string key, int[] prices, Tunable price, int[] steps, int[] shown, OrderPicture order, string dishKey)
    : PriceCard(gate, key, prices, price, steps, shown, order)
{
    /// <summary>By the dish's purchases, then by the topping's own.</summary>
    public Picture[][] OrderImageSets { get; set; } = [];

    protected override Picture OrderImage => OrderImageSets[StageFlags.StageOf(dishKey)][Bought];
}

/// <summary>A topping of the diner, whose tile shows it at its own size.</summary>
public abstract class DinerToppingCard(
    Gate gate, string key, int[] prices, Tunable price, int[] steps, int[] shown, OrderPicture order, string dishKey)
    : DishToppingCard(gate, key, prices, price, steps, shown, order, dishKey)
{
    public override void updateStatusOfUpgrade()
    {
        base.updateStatusOfUpgrade();
        Face.ShowAtNativeSize();
    }
}

/// <summary>One purchase for 2 coins more, shown at its own size. The order picture is left to <see cref="PretzelsUpgrade"/>.</summary>
public abstract class PretzelToppingCard(Gate gate, string key, int[] prices, Tunable price)
    : PriceCard(gate, key, prices, price, steps: [2], shown: [2])
{
    public override void updateStatusOfUpgrade()
    {
        base.updateStatusOfUpgrade();
        Face.ShowAtNativeSize();
    }
}
