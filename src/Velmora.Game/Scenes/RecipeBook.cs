/*
 * Collects, for four kitchens, which parts make up each dish and which picture each part shows in
 * an order. Every kitchen method sets the art folder and then calls Part, which records a part's
 * picture and returns its name for the recipe. Line turns one list of parts into several dishes of
 * growing length. Build hands the recipes and pictures to ProductsGame, while Stages uses the
 * recorded sources to find a part's later pictures.
 */
namespace Velmora.Game;

/// <summary>The 31 recipes, and the pictures that orders show before any upgrade.</summary>
internal sealed class RecipeBook
{
    /// <summary>
    /// Keyed by dish. The number after the underscore is the kitchen: 0 cafe, 1 diner, 2 Indian, 3
    /// Thai.
    /// </summary>
    private readonly Dictionary<string, string[]> _recipes = [];
    private readonly Dictionary<OrderPicture, Picture> _pictures = [];
    /// <summary>
    /// Remembers sheet and picture id for each place, because Stages needs the id to work out the
    /// name of the series.
    /// </summary>
    private readonly Dictionary<OrderPicture, (ArtSheet Sheet, string Id)> _sources = [];
    /// <summary>
    /// Part reads this, so a kitchen method must set it before its first part; otherwise the
    /// pictures would come from the previous kitchen's sheet.
    /// </summary>
    private string _folder = "";

    public RecipeBook()
    {
        Cafe();
        Diner();
        IndianKitchen();
        ThaiKitchen();
    }

    public static ProductsGame Build()
    {
        var book = new RecipeBook();
        return new ProductsGame { listOfIngridients = book._recipes, OrderPictures = book._pictures };
    }

    /// <summary>The name under which a plate, an ingredient or a product stands in the recipes.</summary>
    public static string NameOf<T>() => typeof(T).Name switch
    {
        nameof(PattyPlate) => "PLATE_0",
        nameof(FishPlate) => "PLATE_01",
        nameof(Patty) => "PATTY_0",
        nameof(Fish) => "FISH_0",
        var name => name,
    };

    /// <summary>The series that begins with the place's first picture.</summary>
    public Picture[] Stages(OrderPicture place, int count)
    {
        // Cuts the id at its last hyphen, so patty-plated-0 gives the series patty-plated. The
        // place must therefore have an id that ends in a stage number: burger-plate would give
        // burger. A place that no kitchen recorded throws.
        var (sheet, first) = _sources[place];
        return sheet.Series(first[..first.LastIndexOf('-')], count);
    }

    private void Cafe()
    {
        _folder = "cafe";
        // Plate and pretzel are both the dish A1_0 and the start of the other pretzels. The
        // spreads below copy them, so each dish has its own array.
        string[] plain = _recipes["A1_0"] =
            [Part<PretzelPlate>(OrderPicture.pretzelplateSprite, "plate"), Part<Pretzel>(OrderPicture.pretzelSprite, "pretzel-plated-0")];
        _recipes["A2_0"] = [.. plain, Part<AdOn0_1>(OrderPicture.chocolateSprite, "chocolate-plated-0")];
        _recipes["A3_0"] = [.. plain, Part<AdOn0_2>(OrderPicture.caramelSprite, "caramel-plated-0")];
        // Builds on A2_0, which must already be there: plate, pretzel, chocolate, sprinkles. A5_0
        // builds on A3_0 in the same way, with caramel and nuts.
        _recipes["A4_0"] = [.. _recipes["A2_0"], Part<AdOn0_3>(OrderPicture.sprinkelSprite, "sprinkles-plated-0")];
        _recipes["A5_0"] = [.. _recipes["A3_0"], Part<AdOn0_4>(OrderPicture.nutSprite, "nuts-plated-0")];
        _recipes["B1_0"] = [Part<Fruit>(OrderPicture.fruitSprite, "fruit-0")];
        _recipes["C1_0"] = [Part<CoffeeCup>(OrderPicture.coffeeSprite, "coffee-order-0")];
    }

    /// <summary>
    /// The names of the order places are no guide to the food here: Mix_Vegi_Sprite holds the
    /// fries, fries_L_Sprite the onion rings and Rice_S_Sprite the mustard. Go by the picture id.
    /// </summary>
    private void Diner()
    {
        _folder = "diner";
        Line(
            ["A1_1", "A2_1", "A3_1"],
            Part<PattyPlate>(OrderPicture.plateSprite, "burger-plate"),
            Part<BurgerBun>(OrderPicture.BurgerSprite, "bun-plated-0"),
            Part<Patty>(OrderPicture.SteakSprite, "patty-plated-0"),
            Part<AdOn1>(OrderPicture.Mix_Vegi_Sprite, "fries-plated-0"),
            Part<AdOn3>(OrderPicture.kitchupSprite, "ketchup-plated-0"));
        Line(
            ["B1_1", "B2_1", "B3_1"],
            Part<FishPlate>(OrderPicture.fishPlateSprite, "hot-dog-plate"),
            NameOf<HotDogBun>(), // The sausage's picture includes it.
            Part<Fish>(OrderPicture.fishSprite, "sausage-plated-0"),
            Part<AdOn2>(OrderPicture.fries_L_Sprite, "onion-rings-plated-0"),
            Part<AdOn4>(OrderPicture.Rice_S_Sprite, "mustard-plated-0"));
        _recipes["C1_1"] = [Part<Cake>(OrderPicture.cakeSprite, "cake-0")];
        _recipes["D1_1"] = [Part<Glass>(OrderPicture.juiceSprite, "juice-order-0")];
    }

    /// <summary>
    /// The toppings' type names end in 3 although the dishes end in 2, and the Thai ones end in 4
    /// for dishes in 3. Recipes hold the type names, so the two numberings must not be mixed up.
    /// </summary>
    private void IndianKitchen()
    {
        _folder = "indian";
        Line(
            ["A1_2", "A2_2", "A3_2"],
            Part<ChickenPlate>(OrderPicture.chickenPlate, "chicken-plate"),
            Part<Rice>(OrderPicture.rice, "rice-plated-0"),
            Part<Chicken>(OrderPicture.chicken, "chicken-plated-0"),
            Part<AdOn1_3>(OrderPicture.lemon, "lemon-plated-0"),
            Part<AdOn3_3>(OrderPicture.chatni, "chatni-plated-0"));
        // The order of the last two parts decides which dish gets which topping: B2_2 has the
        // sauce alone, B3_2 has sauce and salad.
        Line(
            ["B1_2", "B2_2", "B3_2"],
            Part<PaoPlate>(OrderPicture.paoPlate, "pao-plate"),
            Part<Pao>(OrderPicture.pao, "pao-plated-0"),
            Part<Bhaji>(OrderPicture.bhaji4, "bhaji-plated-0"),
            Part<AdOn4_3>(OrderPicture.paoSauce, "pao-sauce-plated-0"),
            Part<AdOn2_3>(OrderPicture.paoSalad, "pao-salad-plated-0"));
        _recipes["C1_2"] = [Part<SugerCan_JuiceGlass>(OrderPicture.lassi4, "juice-0")];
        _recipes["D1_2"] = [Part<Laddu>(OrderPicture.laddu, "laddu-0")];
    }

    private void ThaiKitchen()
    {
        _folder = "thai";
        Line(
            ["A1_3", "A2_3", "A3_3"],
            Part<BunPlate>(OrderPicture.BbqBunsPlate, "bun-plate-0"),
            Part<Bun>(OrderPicture.buns, "bun-plated-0"),
            Part<BBQStick>(OrderPicture.bbq, "bbq-plated-0"),
            Part<AdOn1_4>(OrderPicture.patato, "mash-plated-0"),
            Part<AdOn3_4>(OrderPicture.BBQStickSauce, "chatni-plated-0"));
        Line(
            ["B1_3", "B2_3", "B3_3"],
            Part<ChickenSteaksPlate>(OrderPicture.chickenSteakPlate, "steak-plate-0"),
            Part<Steaks>(OrderPicture.chikenSteak, "steak-plated-0"),
            Part<Salad>(OrderPicture.salad, "salad-plated-0"),
            Part<AdOn4_4>(OrderPicture.SteaksSauce, "sauce-plated-0"),
            Part<AdOn2_4>(OrderPicture.SteaksSalad, "side-salad-plated-0"));
        _recipes["C1_3"] = [Part<Tea_Cup>(OrderPicture.tea, "tea-cup-0")];
        _recipes["D1_3"] = [Part<Patis>(OrderPicture.patis, "patis-0")];
    }

    /// <summary>The first dish is the plate and two ingredients; each further one adds a topping.</summary>
    private void Line(string[] dishes, params string[] parts)
    {
        foreach (var (toppings, dish) in dishes.Index())
        {
            // Three dishes and five parts give lengths of 3, 4 and 5. The range copies the array
            // and throws if there are fewer parts than the last dish needs; surplus parts would be
            // dropped silently.
            _recipes[dish] = parts[..(3 + toppings)];
        }
    }

    private string Part<T>(OrderPicture place, string picture)
    {
        // Recording is a side effect of naming the part, so each call both fills the two
        // dictionaries and yields the recipe entry. A second call for the same place replaces the
        // first.
        var sheet = Art.Sheet($"{_folder}/food");
        _sources[place] = (sheet, picture);
        // The picture takes the recipe name of its part, which ties what an order shows to what
        // the recipe asks for.
        _pictures[place] = sheet[picture].Named(NameOf<T>());
        return NameOf<T>();
    }
}
