/*
 * Follows food from the stove to the plate and on to the customer or the bin, with the stress on
 * taps that come too early, twice or at the wrong moment. Rehearsal sets up the kitchen and cooks,
 * while Play sends the taps and moves time on. Where a test needs two clicks on one spot, it looks
 * the point up once beforehand, because the item may have moved or stopped taking taps after the
 * first click.
 */
namespace Velmora.Tests;

public sealed class PlateTests
{
    [Theory]
    [InlineData("A1_0", "Sprinkles Nuts", "A1_0")]
    [InlineData("A1_0", "Chocolate Caramel Nuts", "A2_0")]
    [InlineData("A1_0", "Caramel Sprinkles Nuts Nuts", "A5_0")]
    [InlineData("A1_1", "Ketchup", ProductsGame.Garbage)]
    [InlineData("A1_2", "Chatni Lemon", "A3_2")]
    [InlineData("B1_2", "PaoSalad PaoSauce", "B3_2")]
    [InlineData("A1_3", "BbqChatni MashedPotato", "A2_3")]
    [InlineData("B1_3", "SteakSauce", "B2_3")]
    [InlineData("B1_3", "SideSalad SteakSauce", "B3_3")]
    public void APlateTakesOnlyTheToppingsThatFitAndTheOthersVanish(string plain, string taps, string result)
    {
        // A topping is judged against what the plate holds when it is tapped. For "Caramel
        // Sprinkles Nuts Nuts" the caramel makes A3_0, the sprinkles don't fit, the first nuts
        // make A5_0 and the second are refused.
        var kitchen = Rehearsal.Of(plain);
        int sources = Scenes.Root.All<Topping>().Count();
        var plate = (Plate)kitchen.Make(plain);
        Array.ForEach(taps.Split(' '), topping => kitchen.Play.Tap(topping));

        Assert.Equal(result, plate.idOfProduct);
        // A topping on the plate adds one to the count taken beforehand; a refused one must leave
        // nothing behind in the scene.
        Assert.Equal(sources + plate.Contents.OfType<Topping>().Count(), Scenes.Root.All<Topping>().Count());
    }

    [Theory]
    [InlineData("B3_2", "Pao AdOn4_3 Bhaji AdOn2_3")]
    [InlineData("A3_3", "Bun BBQStick AdOn3_4 AdOn1_4")]
    [InlineData("B3_3", "AdOn2_4 Steaks AdOn4_4 Salad")]
    [InlineData("B3_1", "HotDogBun Fish AdOn4 AdOn2")]
    public void ADishIsLayeredInItsOwnOrderNotInThatOfArrival(string dish, string fromTheBottom) =>
        Assert.Equal(fromTheBottom.Split(' '), Rehearsal.Of(dish).Make(dish).Node.All<TappingItems>().Select(part => part.GetType().Name));

    [Theory]
    [InlineData("B1_1", nameof(HotDogBun), 0.3)]
    [InlineData("B1_1", nameof(Fish), 0.3)]
    [InlineData("A1_1", nameof(BurgerBun), 0)]
    public void ACookedItemTakesItsSizeOnThePlateAtOnceOrOverTheHotDogsThirdOfASecond(string dish, string kind, double seconds)
    {
        var kitchen = Rehearsal.Of(dish);
        // Fish lands only on a plate that already has its bun, so the bun goes first.
        if (kind == nameof(Fish))
        {
            kitchen.Plate<HotDogBun>();
        }

        var item = kitchen.PutOn(kitchen.Level.stations.cookingItemManager.cookingItems.Single(source => source.GetType().Name == kind));
        kitchen.Play.WaitUntil(() => item.isCooked);
        float onStove = item.Node.WorldScale;

        kitchen.Play.Tap(item);
        var plate = item.Node.Parent!;
        // If both scales were equal, the rest of the test could not tell growing from standing
        // still.
        Assert.NotEqual(onStove, plate.WorldScale);
        // The first entry is the size right after the tap, before a frame has passed, so index n
        // means n frames of growing and 0 means at once.
        List<float> sizes = [item.Node.WorldScale];
        for (int frame = 0; frame < 30; frame++)
        {
            kitchen.Play.Frame();
            sizes.Add(item.Node.WorldScale);
        }

        int growing = sizes.FindIndex(size => Math.Abs(size - plate.WorldScale) < 1e-4);
        Assert.InRange(growing * Play.FrameLength, seconds - 0.02, seconds + 0.02);
        // On the way the size must stay between the two scales, without overshooting either.
        Assert.All(sizes.Take(growing), size => Assert.InRange(size, Math.Min(onStove, plate.WorldScale), Math.Max(onStove, plate.WorldScale)));
    }

    [Fact]
    public void APattyWaitsForABunAndAToppingOnABareBunIsLost()
    {
        var kitchen = Rehearsal.Of("A1_1");
        var plate = kitchen.Plates.OfType<PattyPlate>().First();
        var patty = kitchen.Cook<Patty>()[0];
        kitchen.Play.Tap(patty);
        Assert.NotNull(patty.occupiesStove);

        // A plate with a bun alone is not a dish yet: it refuses the ketchup, and even two quick
        // taps do not throw the bun away.
        kitchen.Plate<BurgerBun>().Play.Tap("Ketchup").Tap(plate).Tap(plate).Wait(0.5);
        Assert.IsType<BurgerBun>(Assert.Single(plate.Contents));
    }

    [Fact]
    public void ASecondPattyPassesAPlateOnWhichOneIsStillLanding()
    {
        var kitchen = Rehearsal.Upgraded("A1_1").Plate<BurgerBun>(2);
        foreach (var patty in kitchen.Cook<Patty>(2))
        {
            kitchen.Play.Click(kitchen.Play.AimAt(patty.Node)!.Value);
        }

        // Each patty joins a bun, which makes two items a plate. The second patty must skip the
        // first plate although the first one has not landed yet, and the third plate has no bun to
        // take one.
        Assert.Equal([2, 2, 0], kitchen.Plates.OfType<PattyPlate>().Select(plate => plate.Contents.Count));
    }

    [Fact]
    public void ADoubleClickPlatesAnItemOnce()
    {
        var kitchen = Rehearsal.Of("A1_0");
        var stove = kitchen.Play.AimAt(kitchen.Cook<Pretzel>()[0].Node)!.Value;
        kitchen.Play.Click(stove).Click(stove).Wait(0.5);

        Assert.Single(kitchen.Plates, plate => plate.IsReady);
    }

    [Theory]
    [InlineData("A1_0")]
    [InlineData("B1_0")]
    [InlineData("C1_0")]
    public void ADoubleClickServesOneOrder(string dish)
    {
        var kitchen = Rehearsal.Of($"{dish} {dish}").AwaitCustomers();
        var aim = kitchen.Play.AimAt(kitchen.Make(dish).Node)!.Value;
        kitchen.Play.Click(aim).Click(aim).Wait(1);

        // The customer wants the dish twice, so a second click that counted would have marked both
        // orders as served.
        Assert.Equal([Customer.ServedOrder, dish], kitchen.Waiting.Single().orderID);
    }

    /// <summary>
    /// The two gaps lie on either side of the limit for a double tap, which falls between 0.4 and
    /// 0.6 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.4, true)]
    [InlineData(0.6, false)]
    public void OnlyAQuickSecondTapThrowsAnUnwantedDishAway(double gap, bool isBinned)
    {
        var kitchen = Rehearsal.Of("C1_0");
        var plate = kitchen.Make("A1_0");
        var home = plate.Node.WorldPosition;
        kitchen.Play.Tap(plate).Wait(gap).Tap(plate);
        // A plate being emptied takes no taps from the second tap on. A second later it is back at
        // its place and size, whether or not its dish was thrown away.
        Assert.Equal(isBinned, kitchen.Play.AimAt(plate.Node) is null);
        kitchen.Play.Wait(1);

        Assert.Equal(isBinned, !plate.IsReady);
        Assert.Equal((home, 1, true), (plate.Node.WorldPosition, plate.Node.Scale, plate.Node.Active));
    }

    [Fact]
    public void HammeringOnAPlateOrBurntFoodIsOneStrike()
    {
        var play = Play.Level(Rehearsal.PlainLevel, setup: new PlaySetup().Taught().Serving(["C1_0"]), bonus: true);
        var stoves = Scenes.Get<StoveManager>().stoves;
        // Two pretzels go on the stoves; the first is plated, and the second stays for 20 seconds
        // and burns.
        play.Tap("Pretzel").Tap("Pretzel").WaitUntil(() => stoves[0].itemOnStove!.isCooked).Tap(stoves[0].itemOnStove!).Wait(20);

        foreach (var aim in new[] { play.AimAt("PretzelPlate")!.Value, play.AimAt(stoves[1].Node)!.Value })
        {
            play.Click(aim).Click(aim);
            Assert.Null(play.Runtime.Input.ReceiverAt(aim));
            play.Click(aim).Click(aim).Wait(1);
        }

        Assert.False(Scenes.Get<GameManager>().isGameCompleted);
        // Eight clicks on two targets have left the game running. One more burnt pretzel ends it,
        // so the count stood just one short of the limit.
        play.Tap("Pretzel").Wait(20).Tap(stoves[0].itemOnStove!).Wait(1);
        Assert.True(Scenes.Get<GameManager>().isGameCompleted);
    }

    [Fact]
    public void AServedPlateForgetsItsUnwantedTap()
    {
        var kitchen = Rehearsal.Of("A2_0", "C1_0").AwaitCustomers();
        var plate = kitchen.Make("A1_0");
        kitchen.Play.Tap(plate).Tap("Chocolate");
        kitchen.Serve(plate).Make("A1_0");

        // The plate was tapped once as unwanted before the chocolate made it the dish that was
        // ordered. Had serving kept that tap, this single one could pass for the second and bin
        // the new dish.
        kitchen.Play.Tap(plate).Wait(1);
        Assert.True(plate.IsReady);
    }

    [Fact]
    public void AToppingPassesAPlateThatIsOnItsWayToACustomer()
    {
        var kitchen = Rehearsal.Of("A1_0").AwaitCustomers().Plate<Pretzel>(2);
        kitchen.Play.Tap(kitchen.Plates[0]).Tap("Chocolate").Wait(1);

        // The first plate was paid as a plain pretzel, so the chocolate tapped during its flight
        // went to the second plate, which became A2_0.
        Assert.Equal(ItemsEconomy.PRICE_OF_PRETZEL.Value, kitchen.Level.currentCoins);
        Assert.Equal("A2_0", kitchen.Plates[1].idOfProduct);
    }

    [Fact]
    public void APlateTappedWhileItsFoodLandsIsNotItsLastDish()
    {
        var kitchen = Rehearsal.Of("A2_0 A2_0").AwaitCustomers();
        kitchen.Serve(kitchen.Make("A2_0"));
        var pretzel = kitchen.Cook<Pretzel>()[0];
        // The order still open is for another A2_0. If the plate kept the id of the dish it last
        // served, this tap would hand over a bare pretzel for it.
        kitchen.Play.Tap(pretzel).Tap(kitchen.Plates[0]).Wait(1);

        Assert.Equal(1, kitchen.Waiting.Single().dishesServed);
    }

    [Fact]
    public void TheSausageOnThePlateLiesInTheBunThatWasBought()
    {
        var save = new PlaySetup().With(GameConstants.meatFishUpgraded + 1, 1).With(GameConstants.hotDogUpgraded + 2, 1);
        var plate = (Plate)new Rehearsal(save.Taught().Serving(["B1_1"])).Make("B1_1");

        Assert.Equal("sausage-plated-5", plate.Contents.OfType<Fish>().Single().CookedImage.Picture!.Name);
    }
}
