/*
 * Holds what sets one restaurant apart and turns its ids into pictures. The folder picks the art
 * sheets, and the dish with its cooked layer yields the stove, the plate's width and the raw and
 * cooked food. An id that breaks the naming pattern therefore breaks the film, not just one
 * picture. Posters and films reach the entries by their index in All, so their order matters.
 */
namespace Velmora.Platform;

/// <summary>A restaurant as the posters and films show it. Pictures are ids in the sheets of its art folder.</summary>
internal sealed record Restaurant(string Name, string Folder, string House, string Promise)
{
    /// <summary>By restaurant number.</summary>
    public static IReadOnlyList<Restaurant> All { get; } =
    [
        new("Pretzel Café", "cafe", "cafe", "Warm pretzels and fresh coffee.")
        {
            // The plate comes first because PlateWidth measures entry 0. Layers below the cooked
            // one are in view from the film's start, and those above it drop in one by one, so
            // each extra topping lengthens the film by half a second.
            Dish = ["plate", "pretzel-plated-1", "chocolate-plated-3", "sprinkles-plated-1"],
            Drink = ["coffee-order-1"],
            Sweet = ["fruit-1"],
            CookedLayer = 1,
            Captions = ["Twist the dough and bake it golden...", "...dip it in chocolate, add sprinkles...", "...and serve it warm!"],
        },
        new("Burger Diner", "diner", "diner", "Tall burgers, hot dogs and cake.")
        {
            Dish = ["burger-plate", "bun-plated-2", "patty-plated-2", "fries-plated-2", "ketchup-plated-2"],
            Drink = ["juice-order-2"],
            Sweet = ["cake-2"],
            CookedLayer = 2,
            Captions = ["Sear the patty until it sizzles...", "...add fries and a swirl of ketchup...", "...and order up!"],
        },
        new("Indian Street Kitchen", "indian", "street-kitchen", "Spiced chicken and sweet laddus.")
        {
            Dish = ["chicken-plate", "rice-plated-2", "chicken-plated-2", "lemon-plated-2", "chatni-plated-2"],
            Drink = ["juice-2"],
            Sweet = ["laddu-2"],
            CookedLayer = 2,
            Captions = ["Roast the chicken in its spices...", "...add lemon and a spoon of chatni...", "...and watch the queue grow!"],
        },
        new("Thai Garden Grill", "thai", "garden-grill", "Smoky skewers and fragrant tea.")
        {
            Dish = ["bun-plate-2", "bun-plated-2", "bbq-plated-2", "mash-plated-2", "chatni-plated-2"],
            Drink = ["tea-cup-2"],
            Sweet = ["patis-2"],
            CookedLayer = 2,
            Captions = ["Turn the skewers over the embers...", "...add creamy mash and green sauce...", "...and dinner is served!"],
        },
    ];

    /// <summary>Its best dish, in layers from the plate upward.</summary>
    public required string[] Dish { get; init; }

    /// <summary>
    /// Layers from the bottom up, as in Dish, though no plate is needed: the scale comes from the
    /// plate of Dish.
    /// </summary>
    public required string[] Drink { get; init; }

    public required string[] Sweet { get; init; }

    /// <summary>The layer of <see cref="Dish"/> that its film cooks, an id of the form "ingredient-plated-stage".</summary>
    public required int CookedLayer { get; init; }

    /// <summary>For the film's three acts.</summary>
    public required string[] Captions { get; init; }

    /// <summary>
    /// Looked up at each use, so building the table of restaurants asks for no art.
    /// </summary>
    public ArtSheet Room => Art.Sheet($"{Folder}/room");

    public ArtSheet Food => Art.Sheet($"{Folder}/food");

    /// <summary>
    /// The ingredient is what stands before the first hyphen: "pretzel-plated-1" gives
    /// "pretzel-stove". An ingredient's own name can therefore hold no hyphen.
    /// </summary>
    public Picture Stove => Art.Sheet($"{Folder}/stations")[$"{Dish[CookedLayer].Split('-')[0]}-stove"];

    /// <summary>
    /// In the picture's own units, before scaling. AddDish divides by it, so a plate 460 wide that
    /// is asked to take 230 is drawn at 0.5.
    /// </summary>
    public float PlateWidth => Food[Dish[0]].Box.Width;

    /// <param name="state">"raw", "cooked" or "plated".</param>
    public Picture Ingredient(string state) => Food[Dish[CookedLayer].Replace("plated", state, StringComparison.Ordinal)];
}
