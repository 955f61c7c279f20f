namespace Velmora.Game;

/// <summary>
/// What stands on the chef's counter when a level is lost or left: the restaurant's own burnt dish, smoking on its own plate,
/// and its own bin. Places are from the middle of the counter's far edge, on which both rest.
/// </summary>
/// <param name="Folder">The restaurant's art folder.</param>
/// <param name="Plate">The plate, of its food sheet.</param>
/// <param name="PlateScale">The plate's scale, which the dish on it shares.</param>
/// <param name="Dish">Its main dish burnt, of its food sheet: the ingredient's burnt stage where that alone tells the dish.</param>
/// <param name="OnPlate">Where the dish lies, from the plate's origin.</param>
/// <param name="DishScale">The dish's scale on the plate.</param>
/// <param name="BinScale">The bin's scale: the kitchens' bins are of different sizes.</param>
internal sealed record Mishap(string Folder, string Plate, float PlateScale, string Dish, Vec2 OnPlate, float DishScale, float BinScale)
{
    private static readonly Vec2 PlateAt = (-184, 6), BinAt = (184, 32);

    /// <summary>By restaurant.</summary>
    public static Mishap[] Of { get; } =
    [
        new("cafe", "plate", 0.6f, "pretzel-burnt-0", (0, 12), 1, 0.7f),
        new("diner", "burger-plate", 0.72f, "burger-burnt", (15, 4), 1, 0.88f),
        new("indian", "chicken-plate", 0.75f, "chicken-burnt-2", (4, -4), 1.1f, 0.88f),
        new("thai", "bun-plate-0", 0.72f, "bbq-burnt-2", (0, 8), 1.1f, 0.9f),
    ];

    public void Lay(Node counter)
    {
        var food = Art.Sheet($"{Folder}/food");
        var plate = counter.AddImage(food[Plate], PlateAt).Node;
        plate.Scale = PlateScale;
        var dish = plate.AddImage(food[Dish], OnPlate);
        dish.Node.Scale = DishScale;

        // The smoke rises from the top of the dish.
        var top = PlateAt + (OnPlate + new Vec2(dish.Picture!.Box.Centre.X, dish.Picture.Box.Top) * DishScale) * PlateScale;
        counter.AddImage(Ui.Hud["smoke-puff"], top + (-12, 4)).Node.Scale = 0.6f;
        counter.AddImage(Ui.Hud["smoke-puff"], top + (12, 32)).Node.Scale = 0.9f;
        counter.AddImage(Art.Sheet($"{Folder}/stations")["bin"], BinAt).Node.Scale = BinScale;
    }
}
