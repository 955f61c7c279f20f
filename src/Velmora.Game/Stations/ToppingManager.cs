namespace Velmora.Game;

/// <summary>Refreshes one family of topping sources when the level starts, and passes their copies on.</summary>
public abstract class ToppingManager<T> : StationManager
    where T : Topping
{
    public required T[] Sources { get; init; }

    public void disableTouch() => Array.ForEach(Sources, source => source.disableTouch());

    public void enableTouch() => Array.ForEach(Sources, source => source.enableTouch());

    protected void Refresh() => Array.ForEach(Sources, source => source.upgradeItem());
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
    /// <summary>Sends the steak's side salad to the plates, as if it had been tapped.</summary>
    public void adAdOn2_4InPlateAuto() => Array.ForEach([.. Sources.OfType<AdOn2_4>()], source => source.autoServe());

    public void clickeOnVegitable(Topping clone) => gameManager.clickeOnVegitable(clone);

    public void upgradeVegitable() => Refresh();
}
