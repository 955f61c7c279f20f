namespace Velmora.Game;

/// <summary>The side counter of the Indian or the Thai kitchen: a baker, a drink machine, and the holders of both.</summary>
public abstract class DishesHolderManager : StationManager
{
    /// <summary>The baker, whatever it bakes.</summary>
    public required InstantBaker tandoor { get; init; }

    public abstract PieceHolder[] PieceHolders { get; }

    public abstract BatchMachine Machine { get; }

    public abstract DrinkHolder[] DrinkHolders { get; }

    protected abstract string LogName { get; }

    /// <summary>The machine is left out: it reads its stage before every run.</summary>
    public void upgradeItems()
    {
        Log.Debug($"{LogName} Table Upgraded");
        tandoor.upgradeItem();
        Array.ForEach<Holder>([.. DrinkHolders, .. PieceHolders], holder => holder.upgradeItem());
    }

    /// <summary>A laddu or a patis.</summary>
    public void placeNanOnPlace(HeldItem piece) => Holder.Place(piece, PieceHolders, holder => holder.placeNanOnPosition(piece));

    /// <summary>A glass of sugar-cane juice or a cup of tea.</summary>
    public abstract void sendSugerCaneGlassOnPositions(HeldItem drink);

    public virtual void clickedOnItemForServing(Node item) => gameManager.clickedOnItemForServing(item);

    /// <summary>The level's power-up does not reach this counter.</summary>
    public void activeInstantCooking() => Machine.activeInstantCooking();
}

public sealed class IndianDishesHolderManager : DishesHolderManager
{
    /// <summary>The laddus' holders.</summary>
    public required LadduHolder[] nanHolder { get; init; }

    public required SugerCaneMachine sugerCaneMachine { get; init; }

    public required GlassHolder_SugerCane[] holder_SugerCanes { get; init; }

    public override PieceHolder[] PieceHolders => nanHolder;

    public override BatchMachine Machine => sugerCaneMachine;

    public override DrinkHolder[] DrinkHolders => holder_SugerCanes;

    protected override string LogName => "Indian";

    public override void sendSugerCaneGlassOnPositions(HeldItem drink) =>
        Holder.Place(drink, holder_SugerCanes, holder => holder.placeGlassiOnPosition(drink));
}

public sealed class ThaiDishesHolderManager : DishesHolderManager
{
    public required PattisHolder[] patisHolder { get; init; }

    public required TeaJug teaJug { get; init; }

    public required TeaCupHolder[] cupHolder { get; init; }

    public override PieceHolder[] PieceHolders => patisHolder;

    public override BatchMachine Machine => teaJug;

    public override DrinkHolder[] DrinkHolders => cupHolder;

    protected override string LogName => "thai";

    public override void sendSugerCaneGlassOnPositions(HeldItem drink) =>
        Holder.Place(drink, cupHolder, holder => holder.placecupiOnPosition(drink));

    public override void clickedOnItemForServing(Node item)
    {
        Log.Error("1 : " + item.Get<OrderServingScript>().idOfProduct);
        base.clickedOnItemForServing(item);
    }
}
