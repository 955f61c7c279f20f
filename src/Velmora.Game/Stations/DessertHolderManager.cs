namespace Velmora.Game;

/// <summary>Finds a holder for what the timed makers make, each list in its order.</summary>
public sealed class DessertHolderManager : StationManager
{
    public required CakeHolder[] cakeHolders { get; init; }

    public required FriesHolder[] friesHolders { get; init; }

    public required OnionRingHolder[] onionRingHolders { get; init; }

    public required FruitHolder[] fruitHolders { get; init; }

    public void placeCakesOnTable(HeldItem cake) => Holder.Place(cake, cakeHolders, holder => holder.placeCakeOnPosition(cake), ThrowAway);

    public void placeFriesOnTable(HeldItem fries) =>
        Holder.Place(fries, friesHolders, holder => holder.placeFriesOnPosition(fries), ThrowAway);

    public void placeOnionRingsOnTable(HeldItem onionRings) =>
        Holder.Place(onionRings, onionRingHolders, holder => holder.placeOnionRingOnPosition(onionRings), ThrowAway);

    public void placeFruitsOnTable(HeldItem fruits) =>
        Holder.Place(fruits, fruitHolders, holder => holder.placeFruitOnPosition(fruits), ThrowAway);

    public void upgradeCakeHolder() => Array.ForEach(cakeHolders, holder => holder.upgradeItem());

    public void upgradeFruitHolder() => Array.ForEach(fruitHolders, holder => holder.upgradeItem());

    // The surplus is not the player's doing, so it is no strike and breaks no side target.
    private static void ThrowAway(HeldItem item)
    {
        Sound.itemThrowSound();
        Log.Debug("Hello");
        Scenes.Get<Bin>().Swallow(item.Node);
    }
}
