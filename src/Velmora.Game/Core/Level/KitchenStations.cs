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

    /// <summary>The café's.</summary>
    public CoffeeMaker? coffeeMaker { get; init; }

    /// <summary>The diner's.</summary>
    public Juicer? juicer { get; init; }

    /// <summary>The diner's.</summary>
    public CupCakes? cupCakes { get; init; }

    /// <summary>The café's and the diner's.</summary>
    public TimedMaker[] Makers { get; init; } = [];

    /// <summary>The Indian and the Thai kitchen's.</summary>
    public DishesHolderManager? DishesHolderManager { get; init; }
}
