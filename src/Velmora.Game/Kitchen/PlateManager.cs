namespace Velmora.Game;

/// <summary>Finds a plate for each cooked item and each topping.</summary>
public sealed class PlateManager : StationManager
{
    /// <summary>The level that introduces a dish shows its hint when the part before the new one is plated.</summary>
    private static readonly Dictionary<int, (Type After, string Dish)> Introductions = new()
    {
        [2] = (typeof(Pretzel), "A2_0"),
        [4] = (typeof(Pretzel), "A3_0"),
        [5] = (typeof(AdOn0_1), "A4_0"),
        [7] = (typeof(AdOn0_2), "A5_0"),
        [16] = (typeof(Patty), "A2_1"),
        [17] = (typeof(Fish), "B2_1"),
        [20] = (typeof(AdOn1), "A3_1"),
        [22] = (typeof(AdOn2), "B3_1"),
        [56] = (typeof(Chicken), "A2_2"),
        [57] = (typeof(Pao), "B2_2"),
        [60] = (typeof(AdOn1_3), "A3_2"),
        [62] = (typeof(AdOn4_3), "B3_2"),
    };

    /// <summary>Of all kinds, in the order in which they are offered items.</summary>
    public required Plate[] plates { get; init; }

    /// <summary>With no plate to go to, the item stays on its stove and may burn.</summary>
    public void placeCookingItemInPlate(CookingItem item) => Choose(item)?.Place(item);

    /// <summary>Takes the fryer's and the vegetables' toppings.</summary>
    public void adAdOn(Topping adOn) => PlaceOrDestroy(adOn, adOn is Fryer or Vegitables ? Choose(adOn) : null);

    /// <summary>Takes the sweets' and the sauces' toppings.</summary>
    public void adAdOn3(Topping adOn) => PlaceOrDestroy(adOn, adOn is Sweets or Sauce ? Choose(adOn) : null);

    public void placePattyBun(TappingItems buns) => PlaceBun(buns, plate => plate is PattyPlate && !plate.Holds<AdOn1>());

    public void placeSausageBun(TappingItems buns) => PlaceBun(buns, plate => plate is FishPlate);

    public void clickedOnPlate(Plate plateClicked) => gameManager.clickedOnItemForServing(plateClicked.Node);

    public void itemIsInBin(SideTargetKind number) => gameManager.ItemIsInBin(number);

    /// <summary>The bonus level's strike alone, which no side target hears of.</summary>
    public void checkForBunusLevelFail() => gameManager.StrikeBin();

    public void upgradePlates() => Array.ForEach(plates, plate => plate.upgradeItems());

    private static void PlaceOrDestroy(Topping topping, Plate? plate)
    {
        if (plate is null)
        {
            topping.Node.Destroy();
        }
        else
        {
            plate.Place(topping);
        }
    }

    /// <summary>The first plate that accepts the item. Finding one sets off the hint that waits for that item.</summary>
    private Plate? Choose(TappingItems item)
    {
        var plate = Array.Find(plates, plate => plate.Accepts(item));
        if (plate is null)
        {
            return null;
        }

        if (item is AdOn1)
        {
            Log.Debug("Parent Name1 " + item.Node.Parent!.Name);
        }

        if (Introductions.TryGetValue(gameManager.levelNumber, out var hint) && hint.After == item.GetType())
        {
            Tutorial.instance.sendIDForTutorial(hint.Dish, 0);
        }

        return plate;
    }

    private void PlaceBun(TappingItems buns, Func<Plate, bool> fits)
    {
        if (Array.Find(plates, plate => plate.isMainItemPlaced && fits(plate)) is { } plate)
        {
            plate.placeBun(buns);
        }
        else
        {
            buns.Node.Destroy();
        }
    }
}
