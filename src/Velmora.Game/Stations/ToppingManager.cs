namespace Velmora.Game;

/// <summary>Refreshes one family of topping sources when the level starts, and passes their copies on.</summary>
public abstract class ToppingManager<T> : StationManager
    where T : Topping
{
    public required T[] Sources { get; init; }

    public void disableTouch() => Array.ForEach(Sources, source => source.disableTouch());

    public void enableTouch() => Array.ForEach(Sources, source => source.enableTouch());

    protected void Refresh() => Array.ForEach(Sources, source => source.upgradeItem());

    /// <summary>Sends a topping to the plates as if it had been tapped, from every source whose node carries that kind.</summary>
    protected void AutoServe<TKind>()
        where TKind : Topping => Array.ForEach(Array.FindAll(Sources, source => source.Node.Has<TKind>()), source => source.autoServe());
}

public sealed class FryerManager : ToppingManager<Fryer>
{
    /// <summary>The makers and the pouring machine, to which this manager carries the instant-cooking power-up.</summary>
    public required IInstantCook[] Makers { get; init; }

    public void clickeOnVegitable(Topping clone) => gameManager.clickeOnVegitable(clone);

    public void upgradeVegitable() => Refresh();

    public void activeInstantCooking() => Array.ForEach(Makers, maker => maker.isInstantCook = true);
}

public sealed class SauceManager : ToppingManager<Sauce>
{
    public void clickOnSauce(Topping clone) => gameManager.clickeOnSauce(clone);

    public void upgradSauce() => Refresh();
}

public sealed class SweetManager : ToppingManager<Sweets>
{
    public void clickOnSweet(Topping clone) => gameManager.clickeOnSweet(clone);

    public void adAdOn2InPlateAuto() => AutoServe<AdOn4>();

    public void adAdOn3InPlateAuto() => AutoServe<AdOn3>();

    public void adAdOn4InPlateAuto() => AutoServe<AdOn4>();

    public void upgradItems()
    {
        foreach (var source in Sources)
        {
            Log.Debug("Upgradeing");
            source.upgradeItem();
        }
    }
}

public sealed class VegitableManager : ToppingManager<Vegitables>
{
    public void adAdOn1InPlateAuto() => AutoServe<AdOn1>();

    public void adAdOn4InPlateAuto() => AutoServe<AdOn2>();

    public void adAdOn2_4InPlateAuto() => AutoServe<AdOn2_4>();

    public void clickeOnVegitable(Topping clone) => gameManager.clickeOnVegitable(clone);

    public void upgradeVegitable() => Refresh();
}
