/*
 * Lists what each restaurant sells, as windows of racks of cards. UpgradeScreen asks for
 * Restaurants, then calls Of once for each index, which runs that restaurant's method and builds
 * its cards anew. The methods describe each card through the factories of Ware, and the factory
 * chosen decides which measures the card shows: plates only a quantity, prices only an advantage,
 * stoves and machines both, bakers only a quantity. Position carries meaning throughout, as it
 * sets the restaurant's number, the order of the tabs and the order of the cards on the shelf.
 */
using static Velmora.Game.Ware;

namespace Velmora.Game;

/// <summary>The cards on sale, by restaurant and rack. They refresh in the order in which they stand here.</summary>
internal static class Wares
{
    /// <summary>
    /// The number of pictures asked for per card in every restaurant but the café, which passes 2
    /// instead. Ware.Product repeats its plain picture three times to match, so a change here has
    /// to be made there too.
    /// </summary>
    private const int Stages = 3;

    /// <summary>
    /// An entry's position is the restaurant's number: 0 is Cafe, 1 Diner, 2 Indian and 3 Thai.
    /// UpgradeScreen uses that number for the cloth picture and for each card's tableNumber, so a
    /// new restaurant belongs at the end; one put in the middle would shift the numbers of those
    /// after it. The entries are methods, not finished windows, so no art is fetched and no card is
    /// made until Of is called.
    /// </summary>
    private static readonly Func<WareWindow>[] Windows = [Cafe, Diner, Indian, Thai];

    public static int Restaurants => Windows.Length;

    /// <summary>
    /// Each call creates new card objects, so a second call for the same restaurant gives a
    /// separate set and not the cards already on the screen. An index outside 0 to Restaurants - 1
    /// throws.
    /// </summary>
    public static WareWindow Of(int restaurant) => Windows[restaurant]();

    /// <summary>
    /// As restaurant 0 this is the window that gets the arrow, placed beside the second tab, so
    /// Toppings has to stay second for the arrow to point at it.
    /// </summary>
    private static WareWindow Cafe()
    {
        // The pictures for the plate, pretzel and stove cards come from the sheet of CardTile and
        // the other cards' from the stations. The stove's card and the stove itself therefore lie
        // in different sheets, which is why this method calls Stoves directly and not the Stove
        // helper.
        var (food, stations, cards) = (Art.Sheet("cafe/food"), Art.Sheet("cafe/stations"), CardTile.Sheet);
        return new("Pretzel Café", Art.Sheet("cafe/room")["room"],
        [
            new("Kitchen", food["pretzel-cooked-0"],
            [
                Plates(new PretzelPlatesUpgrade(), cards.Series("pretzel-plate-card", 2), food["plate"]),
                Price(new PretzelsUpgrade(), "Pretzel", cards.Series("pretzel-card", 2)),
                Stoves(new pretzelPanUpgrade(), "Stoves", cards.Series("pretzel-stove-card", 2), stations["pretzel-stove"]),
                Machine(new FruitMakerUpgrade(), "Fruit", stations.Series("fruit-maker", 2), food["fruit-0"]),
                Machine(new CoffeeMachineUpgrade(), "Coffee", stations.Series("coffee-machine", 2), food["coffee-order-0"]),
            ]),
            new("Toppings", stations["sprinkles-source-0"],
            [
                Price(new ChocolateUpgrade(), "Chocolate", stations.Series("chocolate-source", 2)),
                Price(new CaramelUpgrade(), "Caramel", stations.Series("caramel-source", 2)),
                Price(new sprinkleUpgrade(), "Sprinkles", stations.Series("sprinkles-source", 2)),
                Price(new NutsUpgrade(), "Nuts", stations.Series("nuts-source", 2)),
            ]),
        ]);
    }

    /// <summary>
    /// Go by the titles and pictures here, not by the class names: FishUpgrade is the sausage,
    /// FishPlatesUpgrade the hot dog plates, TomatoUpgrade the fries and Fries_L_Upgrade the onion
    /// rings. Juice and cake each take two cards, a machine that makes servings and a Product card
    /// that sets what they sell for.
    /// </summary>
    private static WareWindow Diner()
    {
        var (food, stations) = (Art.Sheet("diner/food"), Art.Sheet("diner/stations"));

        // Hot dogs come first: their bun's card overwrites the patty's order picture, and the patty's card must have the last word.
        return new("Burger Diner", Art.Sheet("diner/room")["room"],
        [
            new("Hot Dogs", food["sausage-plated-0"],
            [
                Plates(new FishPlatesUpgrade(), stations.Series("hot-dog-plate-card", Stages), food["hot-dog-plate"]),
                Stove(new panHotDogUpgrade(), "Roll Pans", stations, "hot-dog-bun"),
                Stove(new FishStoveUpgrade(), "Grills", stations, "sausage"),
                Price(new HotDogBunUpgrade(), "Roll", food.Series("hot-dog-bun-plated", Stages)),
                Price(new FishUpgrade(), "Sausage", food.Series("sausage-cooked", Stages)),
                Price(new Fries_L_Upgrade(), "Onion Rings", food.Series("onion-rings-source", Stages)),
                Price(new Sauce_R_Upgrade(), "Mustard", stations.Series("mustard-source", Stages)),
            ]),
            new("Burgers", food["bun-cooked-0"],
            [
                Plates(new PlatesUpgrade(), stations.Series("burger-plate-card", Stages), food["burger-plate"]),
                Stove(new panBurgerUpgrade(), "Bun Pans", stations, "bun"),
                Stove(new SteakStoveUpgrade(), "Grills", stations, "patty"),
                Price(new BurgerUpgrade(), "Bun", food.Series("bun-cooked", Stages)),
                Price(new SteakUpgrade(), "Patty", food.Series("patty-cooked", Stages)),
                Price(new TomatoUpgrade(), "Fries", food.Series("fries-source", Stages)),
                Price(new KitchupUpgrade(), "Ketchup", stations.Series("ketchup-source", Stages)),
            ]),
            new("Extras", food["cake-0"],
            [
                Machine(new FriesMakerUpgrade(), "Fries Maker", stations.Series("fries-maker", Stages), food["fries-source-0"]),
                Machine(
                    new OnionRingMakerUpgrade(), "Ring Maker", stations.Series("onion-ring-maker", Stages),
                    food["onion-rings-source-0"]),
                Machine(new JuicerMachineUpgrade(), "Juicer", stations.Series("juicer", Stages), food["juice-order-0"]),
                Product(new GlassCoinsUpgrade(), "Juice", food["juice-order-0"]),
                Machine(new CakeMakerUpgrade(), "Cake Oven", stations.Series("cake-maker", Stages), food["cake-0"]),
                Product(new CakeCoinsUpgrade(), "Cake", food["cake-0"]),
            ]),
        ]);
    }

    /// <summary>
    /// Lassi4Upgrade and Lassi4CoinsUpgrade stand for the cane press and its juice. The laddu pan
    /// is a Baker, so unlike the press it shows servings but no seconds. Cane juice and laddu are
    /// Product cards, which start with one plain picture in all three stages.
    /// </summary>
    private static WareWindow Indian()
    {
        // Dishes that are cooked take their card pictures from the food sheet; plates, stoves,
        // machines and the lemon, chatni, sauce and salad take theirs from the stations.
        var (food, stations) = (Art.Sheet("indian/food"), Art.Sheet("indian/stations"));
        return new("Indian Street Kitchen", Art.Sheet("indian/room")["room"],
        [
            new("Chicken", food["chicken-plated-0"],
            [
                Plates(new ChickenPlatesUpgrade(), stations.Series("chicken-plate-card", Stages), food["chicken-plate"]),
                Stove(new ChickenStoveUpgrade(), "Grills", stations, "chicken"),
                Stove(new Rice4StoveUpgrade(), "Rice Pots", stations, "rice"),
                Price(new ChickenUpgrade(), "Chicken", food.Series("chicken-plated", Stages)),
                Price(new Rice4Upgrade(), "Rice", food.Series("rice-plated", Stages)),
                Price(new LemonUpgrade(), "Lemon", stations.Series("lemon-source", Stages)),
                Price(new ChatniChickenUpgrade(), "Chatni", stations.Series("chatni-source", Stages)),
            ]),
            new("Pao Bhaji", food["bhaji-plated-0"],
            [
                Plates(new PaoPlatesUpgrade(), stations.Series("pao-plate-card", Stages), food["pao-plate"]),
                Stove(new PaoStoveUpgrade(), "Griddles", stations, "pao"),
                Stove(new Bhaji4StoveUpgrade(), "Bhaji Pans", stations, "bhaji"),
                Price(new PaoUpgrade(), "Pao", food.Series("pao-plated", Stages)),
                Price(new Bhaji4Upgrade(), "Bhaji", food.Series("bhaji-plated", Stages)),
                Price(new PaoSauceUpgrade(), "Sauce", stations.Series("pao-sauce-source", Stages)),
                Price(new PaoSaladUpgrade(), "Salad", stations.Series("pao-salad-source", Stages)),
            ]),
            new("Extras", food["laddu-0"],
            [
                Machine(new Lassi4Upgrade(), "Cane Press", stations.Series("cane-card", Stages), food["juice-0"]),
                Product(new Lassi4CoinsUpgrade(), "Cane Juice", food["juice-0"]),
                Baker(new BakersUpgrade(), "Laddu Pan", stations.Series("baker", Stages), food["laddu-0"]),
                Product(new LadduCoinsUpgrade(), "Laddu", food["laddu-0"]),
            ]),
        ]);
    }

    /// <summary>
    /// Tea and patis have a picture of their own for every stage, so they use Price where the
    /// Indian and diner drinks and sweets use Product.
    /// </summary>
    private static WareWindow Thai()
    {
        // Only the stoves, the teapot and the patis oven come from the stations here. Plates come
        // from the food sheet in three stages, so the icon for their quantity names stage 0.
        var (food, stations) = (Art.Sheet("thai/food"), Art.Sheet("thai/stations"));
        return new("Thai Garden Grill", Art.Sheet("thai/room")["room"],
        [
            new("BBQ Sticks", food["bbq-cooked-0"],
            [
                Plates(new BBQStickPlatesUpgrade(), food.Series("bun-plate", Stages), food["bun-plate-0"]),
                Stove(new BunStoveUpgrade(), "Bun Pans", stations, "bun"),
                Stove(new BBQStickStoveUpgrade(), "Grills", stations, "bbq"),
                Price(new BunUpgrade(), "Buns", food.Series("bun-cooked", Stages)),
                Price(new BBQStickUpgrade(), "BBQ Sticks", food.Series("bbq-cooked", Stages)),
                Price(new MeshedPatatoUpgrade(), "Mash", food.Series("mash-source", Stages)),
                Price(new ChatniBBQStickUpgrade(), "Chatni", food.Series("chatni-source", Stages)),
            ]),
            new("Steaks", food["steak-cooked-0"],
            [
                Plates(new ChickenSteaksPlatesUpgrade(), food.Series("steak-plate", Stages), food["steak-plate-0"]),
                Stove(new AngethiStoveUpgrade(), "Grills", stations, "steak"),
                Stove(new SaladStoveUpgrade(), "Woks", stations, "salad"),
                Price(new ChickenSteaksUpgrade(), "Steak", food.Series("steak-cooked", Stages)),
                Price(new SaladUpgrade(), "Wok Salad", food.Series("salad-cooked", Stages)),
                Price(new SteaksSauceUpgrade(), "Sauce", food.Series("sauce-source", Stages)),
                Price(new SteaksSaladUpgrade(), "Side Salad", food.Series("side-salad-source", Stages)),
            ]),
            new("Extras", food["tea-cup-0"],
            [
                Machine(new TeaUpgrade(), "Teapot", stations.Series("tea-jug", Stages), food["tea-cup-0"]),
                Price(new TeaCoinsUpgrade(), "Tea", food.Series("tea-cup", Stages)),
                Baker(new PatisBakersUpgrade(), "Patis Oven", stations.Series("patis-baker", Stages), food["patis-0"]),
                Price(new PatisCoinsUpgrade(), "Patis", food.Series("patis", Stages)),
            ]),
        ]);
    }

    /// <summary>
    /// Both pictures are found from one id: "bun" gives the series "bun-stove-card" for the card
    /// and "bun-stove" for its quantity icon. A new stove needs both names in the same stations
    /// sheet.
    /// </summary>
    private static Ware Stove(StoveCard card, string title, ArtSheet stations, string id) =>
        Stoves(card, title, stations.Series($"{id}-stove-card", Stages), stations[$"{id}-stove"]);
}
