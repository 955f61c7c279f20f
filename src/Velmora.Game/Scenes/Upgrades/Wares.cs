using static Velmora.Game.Ware;

namespace Velmora.Game;

/// <summary>The cards on sale, by restaurant and rack. They refresh in the order in which they stand here.</summary>
internal static class Wares
{
    private const int Stages = 3;

    public static WareWindow[] ByRestaurant() => [Cafe(), Diner(), Indian(), Thai()];

    private static WareWindow Cafe()
    {
        var (food, stations, cards) = (Art.Sheet("cafe/food"), Art.Sheet("cafe/stations"), CardTile.Sheet);
        var pretzel = new PretzelsUpgrade
        {
            upgradeOrderImagesForPrezelChocolate = Glaze("chocolate"),
            upgradeOrderImagesForPrezelCaramel = Glaze("caramel"),
            upgradeOrderImagesForPrezelSprinkels = food.Series("sprinkles-plated", 2),
            upgradeOrderImagesForPrezelNuts = food.Series("nuts-plated", 2),
        };

        return new("Pretzel Café", Art.Sheet("cafe/room")["room"],
        [
            new("Kitchen", food["pretzel-cooked-0"],
            [
                Plates(new PretzelPlatesUpgrade(), cards.Series("pretzel-plate-card", 2), food["plate"]),
                Price(pretzel, "Pretzel", cards.Series("pretzel-card", 2), food.Series("pretzel-plated", 2)),
                Stoves(new pretzelPanUpgrade(), "Stoves", cards.Series("pretzel-stove-card", 2), stations["pretzel-stove"]),
                Machine(new FruitMakerUpgrade(), "Fruit", stations.Series("fruit-maker", 2), food.Series("fruit", 2)),
                Machine(new CoffeeMachineUpgrade(), "Coffee", stations.Series("coffee-machine", 2), food.Series("coffee-order", 2)),
            ]),
            new("Toppings", stations["sprinkles-source-0"],
            [
                Price(new ChocolateUpgrade(), "Chocolate", stations.Series("chocolate-source", 2)),
                Price(new CaramelUpgrade(), "Caramel", stations.Series("caramel-source", 2)),
                Price(new sprinkleUpgrade(), "Sprinkles", stations.Series("sprinkles-source", 2)),
                Price(new NutsUpgrade(), "Nuts", stations.Series("nuts-source", 2)),
            ]),
        ]);

        // The sheet counts the glaze's stage first, the pretzel card its own.
        Picture[] Glaze(string id) => [food[$"{id}-plated-0"], food[$"{id}-plated-2"], food[$"{id}-plated-1"], food[$"{id}-plated-3"]];
    }

    private static WareWindow Diner()
    {
        var (food, stations) = (Art.Sheet("diner/food"), Art.Sheet("diner/stations"));
        Picture[] pattyInAnyBun = [.. Food("patty-plated").SelectMany(patty => Enumerable.Repeat(patty, Stages))];

        // Hot dogs come first: their bun's card overwrites the patty's order picture, and the patty's card must have the last word.
        return new("Burger Diner", Art.Sheet("diner/room")["room"],
        [
            new("Hot Dogs", food["sausage-plated-0"],
            [
                Plates(new FishPlatesUpgrade(), Station("hot-dog-plate-card"), food["hot-dog-plate"]),
                Stove(new panHotDogUpgrade(), "Roll Pans", stations, "hot-dog-bun"),
                Stove(new FishStoveUpgrade(), "Grills", stations, "sausage"),
                Price(new HotDogBunUpgrade(), "Roll", Food("hot-dog-bun-plated"), Food("hot-dog-bun-plated")),
                Price(new FishUpgrade(), "Sausage", Food("sausage-cooked"), food.Series("sausage-plated", Stages * Stages)),
                Price(new Fries_L_Upgrade { OrderImageSets = OnAnyDish("onion-rings") }, "Onion Rings", Food("onion-rings-source")),
                Price(new Sauce_R_Upgrade { OrderImageSets = OnAnyDish("mustard") }, "Mustard", Station("mustard-source")),
            ]),
            new("Burgers", food["bun-cooked-0"],
            [
                Plates(new PlatesUpgrade(), Station("burger-plate-card"), food["burger-plate"]),
                Stove(new panBurgerUpgrade(), "Bun Pans", stations, "bun"),
                Stove(new SteakStoveUpgrade(), "Grills", stations, "patty"),
                Price(new BurgerUpgrade(), "Bun", Food("bun-cooked"), Food("bun-plated")),
                Price(new SteakUpgrade(), "Patty", Food("patty-cooked"), pattyInAnyBun),
                Price(new TomatoUpgrade { OrderImageSets = OnAnyDish("fries") }, "Fries", Food("fries-source")),
                Price(new KitchupUpgrade { OrderImageSets = OnAnyDish("ketchup") }, "Ketchup", Station("ketchup-source")),
            ]),
            new("Extras", food["cake-0"],
            [
                Machine(new FriesMakerUpgrade(), "Fries Maker", Station("fries-maker"), Food("fries-source")),
                Machine(new OnionRingMakerUpgrade(), "Ring Maker", Station("onion-ring-maker"), Food("onion-rings-source")),
                Machine(new JuicerMachineUpgrade(), "Juicer", Station("juicer"), Food("juice-order")),
                Product(new GlassCoinsUpgrade(), "Juice", food["juice-order-0"]),
                Machine(new CakeMakerUpgrade(), "Cake Oven", Station("cake-maker"), Food("cake")),
                Product(new CakeCoinsUpgrade(), "Cake", food["cake-0"]),
            ]),
        ]);

        Picture[] Food(string stem) => food.Series(stem, Stages);

        Picture[] Station(string stem) => stations.Series(stem, Stages);

        Picture[][] OnAnyDish(string topping) => [.. Enumerable.Repeat(Food($"{topping}-plated"), Stages)];
    }

    private static WareWindow Indian()
    {
        var (food, stations) = (Art.Sheet("indian/food"), Art.Sheet("indian/stations"));
        return new("Indian Street Kitchen", Art.Sheet("indian/room")["room"],
        [
            new("Chicken", food["chicken-plated-0"],
            [
                Plates(new ChickenPlatesUpgrade(), stations.Series("chicken-plate-card", Stages), food["chicken-plate"]),
                Stove(new ChickenStoveUpgrade(), "Grills", stations, "chicken"),
                Stove(new Rice4StoveUpgrade(), "Rice Pots", stations, "rice"),
                Ingredient(new ChickenUpgrade(), "Chicken", "chicken"),
                Ingredient(new Rice4Upgrade(), "Rice", "rice"),
                Topping(new LemonUpgrade(), "Lemon", "lemon"),
                Topping(new ChatniChickenUpgrade(), "Chatni", "chatni"),
            ]),
            new("Pao Bhaji", food["bhaji-plated-0"],
            [
                Plates(new PaoPlatesUpgrade(), stations.Series("pao-plate-card", Stages), food["pao-plate"]),
                Stove(new PaoStoveUpgrade(), "Griddles", stations, "pao"),
                Stove(new Bhaji4StoveUpgrade(), "Bhaji Pans", stations, "bhaji"),
                Ingredient(new PaoUpgrade(), "Pao", "pao"),
                Ingredient(new Bhaji4Upgrade(), "Bhaji", "bhaji"),
                Topping(new PaoSauceUpgrade(), "Sauce", "pao-sauce"),
                Topping(new PaoSaladUpgrade(), "Salad", "pao-salad"),
            ]),
            new("Extras", food["laddu-0"],
            [
                Machine(new Lassi4Upgrade(), "Cane Press", stations.Series("cane-card", Stages), food.Series("juice", Stages)),
                Product(new Lassi4CoinsUpgrade(), "Cane Juice", food["juice-0"]),
                Machine(new BakersUpgrade(), "Laddu Pan", stations.Series("baker", Stages), food.Series("laddu", Stages)),
                Product(new LadduCoinsUpgrade(), "Laddu", food["laddu-0"]),
            ]),
        ]);

        Ware Ingredient(PriceCard card, string title, string id) => Price(card, title, Plated(food, id), Plated(food, id));

        Ware Topping(PriceCard card, string title, string id) => Price(card, title, stations.Series($"{id}-source", Stages), Plated(food, id));
    }

    private static WareWindow Thai()
    {
        var (food, stations) = (Art.Sheet("thai/food"), Art.Sheet("thai/stations"));
        return new("Thai Garden Grill", Art.Sheet("thai/room")["room"],
        [
            new("BBQ Sticks", food["bbq-cooked-0"],
            [
                Plates(new BBQStickPlatesUpgrade(), food.Series("bun-plate", Stages), food["bun-plate-0"]),
                Stove(new BunStoveUpgrade(), "Bun Pans", stations, "bun"),
                Stove(new BBQStickStoveUpgrade(), "Grills", stations, "bbq"),
                Dish(new BunUpgrade(), "Buns", "bun", "cooked"),
                Dish(new BBQStickUpgrade(), "BBQ Sticks", "bbq", "cooked"),
                Dish(new MeshedPatatoUpgrade(), "Mash", "mash", "source"),
                Dish(new ChatniBBQStickUpgrade(), "Chatni", "chatni", "source"),
            ]),
            new("Steaks", food["steak-cooked-0"],
            [
                Plates(new ChickenSteaksPlatesUpgrade(), food.Series("steak-plate", Stages), food["steak-plate-0"]),
                Stove(new AngethiStoveUpgrade(), "Grills", stations, "steak"),
                Stove(new SaladStoveUpgrade(), "Woks", stations, "salad"),
                Dish(new ChickenSteaksUpgrade(), "Steak", "steak", "cooked"),
                Dish(new SaladUpgrade(), "Wok Salad", "salad", "cooked"),
                Dish(new SteaksSauceUpgrade(), "Sauce", "sauce", "source"),
                Dish(new SteaksSaladUpgrade(), "Side Salad", "side-salad", "source"),
            ]),
            new("Extras", food["tea-cup-0"],
            [
                Machine(new TeaUpgrade(), "Teapot", stations.Series("tea-jug", Stages), food.Series("tea-cup", Stages)),
                Price(new TeaCoinsUpgrade(), "Tea", food.Series("tea-cup", Stages)),
                Machine(new PatisBakersUpgrade(), "Patis Oven", stations.Series("patis-baker", Stages), food.Series("patis", Stages)),
                Price(new PatisCoinsUpgrade(), "Patis", food.Series("patis", Stages)),
            ]),
        ]);

        Ware Dish(PriceCard card, string title, string id, string look) => Price(card, title, food.Series($"{id}-{look}", Stages), Plated(food, id));
    }

    private static Ware Stove(StoveCard card, string title, ArtSheet stations, string id) =>
        Stoves(card, title, stations.Series($"{id}-stove-card", Stages), stations[$"{id}-stove"]);

    private static Picture[] Plated(ArtSheet food, string id) => food.Series($"{id}-plated", Stages);
}
