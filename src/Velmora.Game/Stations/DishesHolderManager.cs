namespace Velmora.Game;

/// <summary>The side counter of the Indian or the Thai kitchen: a baker, a drink machine, and the holders of both.</summary>
public abstract class DishesHolderManager : StationManager
{
    /// <summary>The baker, whatever it bakes.</summary>
    public required InstantBaker tandoor { get; init; }

    public required Holder[] PieceHolders { get; init; }

    public required BatchMachine Machine { get; init; }

    public required Holder[] DrinkHolders { get; init; }

    protected abstract string LogName { get; }

    /// <summary>The machine is left out: it reads its stage before every run.</summary>
    public void upgradeItems()
    {
        Log.Debug($"{LogName} Table Upgraded");
        tandoor.upgradeItem();
        Array.ForEach<Holder>([.. DrinkHolders, .. PieceHolders], holder => holder.upgradeItem());
    }

    /// <summary>A laddu or a patis.</summary>
    public void placeNanOnPlace(HeldItem piece) => Holder.PlaceOrDestroy(PieceHolders, piece);

    /// <summary>A glass of sugar-cane juice or a cup of tea.</summary>
    public void sendSugerCaneGlassOnPositions(HeldItem drink) => Holder.PlaceOrDestroy(DrinkHolders, drink);

    public virtual void clickedOnItemForServing(Node item) => gameManager.clickedOnItemForServing(item);

    /// <summary>The level's power-up does not reach this counter.</summary>
    public void activeInstantCooking() => Machine.isInstantCook = true;
}

public sealed class IndianDishesHolderManager : DishesHolderManager
{
    protected override string LogName => "Indian";
}

public sealed class ThaiDishesHolderManager : DishesHolderManager
{
    protected override string LogName => "thai";

    public override void clickedOnItemForServing(Node item)
    {
        Log.Error("1 : " + item.Get<OrderServingScript>().idOfProduct);
        base.clickedOnItemForServing(item);
    }
}
