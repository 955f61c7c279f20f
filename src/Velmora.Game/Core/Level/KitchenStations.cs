namespace Velmora.Game;

/// <summary>What a restaurant's work top brings to its level controller. Every kitchen has all the managers.</summary>
public sealed record KitchenStations
{
    /// <summary>The stations that a level's unlock list names by their place here.</summary>
    public required Node[] unlockItemsbyLevel { get; init; }

    /// <summary>What the tutorial's steps point at. Each has an image.</summary>
    public required Node[] objectsForTutorial { get; init; }

    public required CookingItemManager cookingItemManager { get; init; }

    public required StoveManager stoveManager { get; init; }

    public required PlateManager plateManager { get; init; }

    public required GlassHolderManager glassHolderManager { get; init; }

    public required DessertHolderManager dessertHolderManager { get; init; }

    public required FryerManager FryerManager { get; init; }

    public required SauceManager sauceManager { get; init; }

    public required SweetManager sweetManager { get; init; }

    public required VegitableManager vegitableManager { get; init; }

    // What follows stands in one kitchen only.
    public CoffeeMaker? coffeeMaker { get; init; }

    public FruitMaker? fruitMaker { get; init; }

    public Juicer? juicer { get; init; }

    /// <summary>A second juice machine, for show: it takes on its stage, but every pour goes to <see cref="juicer"/>.</summary>
    public Juicer? juicerUpper { get; init; }

    public CakeMaker? cakeMaker { get; init; }

    public OnionRingMaker? onionMaker { get; init; }

    public PotatoFriesMaker? friesMaker { get; init; }

    public CupCakes? cupCakes { get; init; }

    public IndianDishesHolderManager? indianDishesHolderManager { get; init; }

    public ThaiDishesHolderManager? thaiDishesHolderManager { get; init; }
}
