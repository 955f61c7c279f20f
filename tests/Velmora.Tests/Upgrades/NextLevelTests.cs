/*
 * Buys cards by taps, enters the level that follows and checks what has changed there. Enter
 * starts from a fresh save, buys the given cards and presses play; Serve makes one dish, compares
 * it with the customer's bubble and returns what it measured. The first theory compares each
 * number of purchases of one card with the number before it. The second buys random mixes for a
 * whole restaurant and relies on the assertions inside Serve.
 */
namespace Velmora.Tests;

/// <summary>What a purchase by taps does to the level that follows.</summary>
public class NextLevelTests : UpgradeTest
{
    // A dish, and the cards that bear on it: those that add to its price, and after a colon the station that the others multiply.
    private static readonly Dictionary<string, string> Dishes = new()
    {
        ["A4_0"] = "PretzelsUpgrade ChocolateUpgrade sprinkleUpgrade pretzelPanUpgrade:PretzelStove PretzelPlatesUpgrade:PretzelPlate",
        ["A5_0"] = "CaramelUpgrade NutsUpgrade",
        ["B1_0"] = "FruitMakerUpgrade:FruitHolder",
        ["C1_0"] = "CoffeeMachineUpgrade:CoffeeCup",
        ["A3_1"] = "BurgerUpgrade SteakUpgrade TomatoUpgrade KitchupUpgrade panBurgerUpgrade:BurgerBunStove SteakStoveUpgrade:PattyStove "
            + "PlatesUpgrade:PattyPlate FriesMakerUpgrade:PotatoFriesMaker",
        ["B3_1"] = "HotDogBunUpgrade FishUpgrade Fries_L_Upgrade Sauce_R_Upgrade panHotDogUpgrade:HotDogStove FishStoveUpgrade:FishStove "
            + "FishPlatesUpgrade:FishPlate OnionRingMakerUpgrade:OnionRingMaker",
        ["C1_1"] = "CakeCoinsUpgrade CakeMakerUpgrade:CakeHolder",
        ["D1_1"] = "GlassCoinsUpgrade JuicerMachineUpgrade:Glass",
        ["A3_2"] = "ChickenUpgrade Rice4Upgrade LemonUpgrade ChatniChickenUpgrade ChickenStoveUpgrade:ChickenStove "
            + "Rice4StoveUpgrade:RiceStove ChickenPlatesUpgrade:ChickenPlate",
        ["B3_2"] = "PaoUpgrade Bhaji4Upgrade PaoSauceUpgrade PaoSaladUpgrade PaoStoveUpgrade:PaoStove Bhaji4StoveUpgrade:BhajiStove "
            + "PaoPlatesUpgrade:PaoPlate",
        ["C1_2"] = "Lassi4CoinsUpgrade Lassi4Upgrade:GlassHolder_SugerCane",
        ["D1_2"] = "LadduCoinsUpgrade BakersUpgrade:LadduHolder",
        ["A3_3"] = "BunUpgrade BBQStickUpgrade MeshedPatatoUpgrade ChatniBBQStickUpgrade BunStoveUpgrade:BunStove "
            + "BBQStickStoveUpgrade:BBQStickStove BBQStickPlatesUpgrade:BunPlate",
        ["B3_3"] = "ChickenSteaksUpgrade SaladUpgrade SteaksSauceUpgrade SteaksSaladUpgrade AngethiStoveUpgrade:ChickenSteakStove "
            + "SaladStoveUpgrade:SaladStove ChickenSteaksPlatesUpgrade:ChickenSteaksPlate",
        ["C1_3"] = "TeaCoinsUpgrade TeaUpgrade:TeaCupHolder",
        ["D1_3"] = "PatisCoinsUpgrade PatisBakersUpgrade:PattisHolder",
    };

    /// <summary>
    /// Each card here must appear exactly once in Dishes, because the lookup below ends in Single.
    /// </summary>
    public static TheoryData<string> CardsOnSale => [.. CardRow.OnSale.Select(row => row.Card)];

    [Theory]
    [MemberData(nameof(CardsOnSale))]
    public void EachPurchaseChangesTheKitchenAsItsRowSays(string card)
    {
        var row = CardRow.Of(card);
        // Splits a line into cards and each card into name and station: pretzelPanUpgrade gives
        // A4_0 and PretzelStove, while PretzelsUpgrade gives A4_0 and null.
        var (dish, station) = Dishes
            .SelectMany(line => line.Value.Split(' ').Select(entry => (Dish: line.Key, Names: entry.Split(':'))))
            .Where(entry => entry.Names[0] == card).Select(entry => (entry.Dish, entry.Names.ElementAtOrDefault(1))).Single();

        var before = Serve(Enter([dish], []), dish, station);
        for (int bought = 1; bought <= row.Prices.Length; bought++)
        {
            // Buys the card afresh as many times as the round says, in a new kitchen, so nothing
            // is left over from the round before.
            var after = Serve(Enter([dish], Enumerable.Repeat(card, bought)), dish, station);
            // A purchase for which the row has no step counts as 0, so neither payment nor time
            // may change.
            int step = row.Steps.ElementAtOrDefault(bought - 1);
            // The sign of a step tells what it changes: 4 means four coins more and the same time,
            // -2 means the same payment and two seconds less.
            Assert.Equal(before.Payment + Math.Max(0, step), after.Payment);
            // A card without a station adds no place. The pretzel stations grow by two per
            // purchase, the others by one.
            Assert.Equal(before.Places + (station is null ? 0 : station.StartsWith("Pretzel") ? 2 : 1), after.Places);

            // The two bakers take no time to begin with.
            Assert.Equal(before.Seconds + (card.EndsWith("BakersUpgrade") ? 0 : Math.Min(0, step)), after.Seconds, tolerance: 0.3);

            // Only coin cards leave the counter as it looks. Sprinkles and nuts are ordered in the stage of the pretzel under them.
            bool isCoinCard = card.Contains("Coins"), isOneItem = ProductsGame.instance.getIngridientsList(dish).Count == 1;
            // A station's card changes the bubble only where the dish is that one item. For a
            // burger, a better stove alters the counter but not the order; for coffee, the machine
            // alters both.
            bool changesOrder = (station is null || isOneItem) && !isCoinCard && card is not ("sprinkleUpgrade" or "NutsUpgrade");
            Assert.Equal((!isCoinCard, changesOrder), (before.Counter != after.Counter, before.Order != after.Order));
            // The next round is measured against this one, so a step is checked by itself and not
            // as part of a sum.
            before = after;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AfterAnyMixOfPurchasesABubbleShowsWhatThePlateShows(int restaurant)
    {
        string[] dishes = [.. Dishes.Keys.Where(dish => RehearsalSetup.RestaurantOf(dish) == restaurant)];
        // Seeded with the restaurant's number, so a failing mix comes back on the next run.
        var dice = new Random(restaurant);
        for (int mix = 0; mix < 6; mix++)
        {
            // Shuffles the restaurant's cards and buys each between zero times and all its stages.
            // The upper bound of Next is exclusive, hence the 1 that is added.
            string[] purchases =
            [
                .. CardRow.OnSale.Where(row => row.Restaurant == restaurant).OrderBy(_ => dice.Next())
                    .SelectMany(row => Enumerable.Repeat(row.Card, dice.Next(row.Prices.Length + 1))),
            ];
            var kitchen = Enter(dishes, purchases);
            // The result is dropped, since the assertions in Serve are the test. All dishes are
            // made in the same kitchen, one after the other.
            Array.ForEach(dishes, dish => Serve(kitchen, dish, station: null));
        }
    }

    private static Rehearsal Enter(string[] customers, IEnumerable<string> purchases)
    {
        // With this many coins and the last level open, neither price nor gate should stand in the
        // way of a purchase.
        var shopper = UpgradeShopper.Open(Save(Plenty, GameConstants.LastLevel, customers).InMenu(), Rehearsal.PlainLevel);
        foreach (string card in purchases)
        {
            shopper.Buy(card);
        }

        return new Rehearsal(shopper.Close().OpenLevel(Rehearsal.PlainLevel).PressPlay());
    }

    /// <summary>Makes the dish and serves it, having seen that it looks as its customer ordered it.</summary>
    private static Serving Serve(Rehearsal kitchen, string dish, string? station)
    {
        // Taken before anything is cooked, so the string describes the counter at rest and two
        // kitchens can be compared by it.
        string counter = string.Join(' ', Scenes.Find("WorkTop")!.All<Image>().Select(image => (image.Picture?.Drawing, image.IsRunning)));
        double start = kitchen.Play.Seconds;
        var made = kitchen.Make(dish);
        // Covers the making alone, in the time of the game; waiting for the customer and serving
        // come later.
        double seconds = kitchen.Play.Seconds - start;
        // Matches the exact class name. With no station nothing matches, and the sum is 0.
        int places = Scenes.Root.All<Component>().Where(component => component.GetType().Name == station).Sum(Places);

        // The dish may be ready before its customer has arrived.
        kitchen.Play.WaitUntil(() => kitchen.Waiting.Any(customer => customer.orderID.Contains(dish)));
        var customer = kitchen.Waiting.First(customer => customer.orderID.Contains(dish));
        string[] ordered = Drawings(customer.orders[0]);

        // The hot dog's bun is part of its sausage's picture.
        Assert.Equal(ProductsGame.instance.getIngridientsList(dish).Count - (dish == "B3_1" ? 1 : 0), ordered.Length);
        // Each picture in the bubble must be on the plate, but the plate may show more than the
        // bubble does.
        Assert.Subset(Drawings(made.Node).Select(AsOrdered).ToHashSet(), ordered.ToHashSet());

        // Waits for the serving to be counted before the reward is read.
        kitchen.Play.Tap(made).WaitUntil(() => customer.dishesServed == 1);
        int payment = customer.rewardOfItems;
        // Lets the game run on before the next dish is begun in this kitchen; the measured time is
        // already fixed.
        kitchen.Play.Wait(1);
        return new Serving(seconds, payment, places, counter, string.Join(' ', ordered));
    }

    /// <summary>
    /// Leaves out pictures that are switched off or fully transparent, and images without a
    /// drawing, so the result is what a player can see.
    /// </summary>
    private static string[] Drawings(Node node) =>
    [
        .. node.All<Image>().Where(image => image is { IsRunning: true, Alpha: > 0 })
            .Select(image => image.Picture?.Drawing?.Key).OfType<string>(),
    ];

    // A glass and its drink are two pictures on the counter, and one in a bubble.
    private static string AsOrdered(string drawing) =>
        drawing.Replace("#coffee-cup", "#coffee-order").Replace("diner/food#glass", "diner/food#juice-order");

    /// <summary>
    /// A maker counts as many places as it fills in one batch. The others count one each, provided
    /// they are unlocked or, for a holder, have an item; anything else counts 0.
    /// </summary>
    private static int Places(Component station) => station switch
    {
        Maker maker => maker.BatchSize,
        Stove { isLocked: false } or Plate { isLocked: false } or Holder { Item: not null } or Vessel { isLocked: false } => 1,
        _ => 0,
    };

    /// <summary>
    /// Counter and Order are pictures joined into strings, so that a plain comparison tells whether
    /// the look has changed.
    /// </summary>
    private sealed record Serving(double Seconds, int Payment, int Places, string Counter, string Order);
}
