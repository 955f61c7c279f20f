namespace Velmora.Game;

/// <summary>Finds a holder for what the timed makers make, each list in its order.</summary>
public sealed class DessertHolderManager : StationManager
{
    public required CakeHolder[] cakeHolders { get; init; }

    public required FriesHolder[] friesHolders { get; init; }

    public required OnionRingHolder[] onionRingHolders { get; init; }

    public required FruitHolder[] fruitHolders { get; init; }

    public void placeCakesOnTable(HeldItem cake) => Place(cake, cakeHolders);

    public void placeFriesOnTable(HeldItem fries) => Place(fries, friesHolders);

    public void placeOnionRingsOnTable(HeldItem onionRings) => Place(onionRings, onionRingHolders);

    public void placeFruitsOnTable(HeldItem fruits) => Place(fruits, fruitHolders);

    public void upgradeCakeHolder() => Array.ForEach(cakeHolders, holder => holder.upgradeItem());

    public void upgradeFruitHolder() => Array.ForEach(fruitHolders, holder => holder.upgradeItem());

    // The surplus is not the player's doing, so it is no strike and breaks no side target.
    private static void Place(HeldItem item, IEnumerable<Holder> holders)
    {
        if (!Holder.TryPlace(holders, item))
        {
            Sound.itemThrowSound();
            Log.Debug("Hello");
            Scenes.Get<Bin>().Swallow(item.Node);
        }
    }
}
