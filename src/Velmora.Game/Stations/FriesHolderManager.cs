namespace Velmora.Game;

/// <summary>For a counter with fries but no bin: a packet without a holder vanishes.</summary>
public sealed class FriesHolderManager : Component
{
    public required FriesHolder[] friesHolders { get; init; }

    public void placeFriesOnTable(HeldItem fries) => Holder.Place(fries, friesHolders, holder => holder.placeFriesOnPosition(fries));

    public void upgradeItems() => Array.ForEach(friesHolders, holder => holder.upgradeItem());
}
