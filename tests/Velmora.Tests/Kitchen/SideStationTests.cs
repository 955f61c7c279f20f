/*
 * Covers what stands beside the stoves: drinks, fries, desserts, cupcakes and the stations that
 * levels unlock. The drink tests follow vessels through one cycle, from filling under the spout to
 * standing on the table, being served and coming back empty, and check which one is in front at
 * each step. The others compare stock, holders and stored progress before and after taps, often
 * with a plain and an upgraded save side by side.
 */
namespace Velmora.Tests;

public sealed class SideStationTests
{
    [Fact]
    public void GlassesAreFilledOneAtATimeAndOneServedOnItsWayToTheTableGoesBackUnderTheSpout()
    {
        var kitchen = Rehearsal.Upgraded("D1_1 A1_1").AwaitCustomers();
        var glasses = kitchen.Level.stations.glassHolderManager.glasses;
        // The extra half second catches the second glass between the spout and the table. The
        // third is still unfilled, as the glasses fill in turn.
        kitchen.Play.WaitUntil(() => glasses[1].isFilled).Wait(0.5);
        Assert.Equal([true, true, false], glasses.Select(glass => glass.isFilled));

        kitchen.Serve(glasses[1]);
        Assert.Equal((glasses[1].glassPosition, 0), (glasses[1].Node.WorldPosition, glasses[1].Liquid.Fill));

        // Two glasses are left to fill, the third and the one that has just come back, hence twice
        // the juicer's time.
        kitchen.Play.Wait(2 * ItemsEconomy.TIMER_OF_JUICER.Value);
        Assert.All(glasses, glass => Assert.Equal((true, glass.glassPositionOnTable), (glass.isFilled, glass.Node.WorldPosition)));
    }

    [Fact]
    public void AGlassThatHasJustFilledIsNotCoveredByTheEmptyOnesUnderTheSpout()
    {
        var kitchen = Rehearsal.Upgraded("A1_1");
        var glass = kitchen.Level.stations.glassHolderManager.glasses[0];
        kitchen.Play.WaitUntil(() => glass.isFilled);

        // Checked in the very moment of filling, when the glass still shares its place with the
        // empty ones and has to win the tap.
        Assert.Same(glass, kitchen.Play.Runtime.Input.ReceiverAt(glass.Node.WorldPosition));
    }

    [Theory]
    [InlineData("D1_1")]
    [InlineData("C1_0")]
    public void AVesselBeingPouredStandsInFrontOfTheEmptyOnesButNotOfOneThatHasJustFilled(string drink)
    {
        var kitchen = Rehearsal.Upgraded(drink);
        var counter = kitchen.Level.stations.glassHolderManager;
        Vessel[] vessels = drink == ProductsGame.drinkId() ? counter.glasses : counter.cups;
        var stream = Scenes.Root.All<PourMachine>().Single().poringImages.Node;
        Assert.True(stream.Active);
        Assert.All(vessels[1..], empty => Assert.True(Place(vessels[0]) > Place(empty)));

        // A full first vessel with the stream running means that the second is being poured. Its
        // fill is still 0, so the order must already be right before the liquid rises.
        kitchen.Play.WaitUntil(() => vessels[0].isFilled && stream.Active);
        Assert.Equal(0, vessels[1].Liquid.Fill);
        Assert.True(Place(vessels[0]) > Place(vessels[1]));
        Assert.All(vessels[2..], empty => Assert.True(Place(vessels[1]) > Place(empty)));
        Assert.Same(vessels[0], kitchen.Play.Runtime.Input.ReceiverAt(vessels[0].Node.WorldPosition));

        // A higher index among the siblings means further in front. The numbers compare only
        // between vessels of one parent.
        static int Place(Vessel vessel) => vessel.Node.Parent!.Children.ToList().IndexOf(vessel.Node);
    }

    [Theory]
    [InlineData("D1_1")]
    [InlineData("C1_0")]
    public void AVesselServedWhileTheNextIsPouredComesBackBehindIt(string drink)
    {
        var kitchen = Rehearsal.Upgraded(drink).AwaitCustomers();
        var machine = Scenes.Root.All<PourMachine>().Single();
        var served = machine.FirstVessel;
        // Serves the first vessel while the machine is busy with the next, so that the returning
        // one meets a half-filled one under the spout.
        kitchen.Play.WaitUntil(() => served.isFilled && machine.poringImages.Node.Active);
        kitchen.Serve(served);
        // Partly filled but not finished marks the one being poured; Single also fails if two were
        // filling at once.
        var pouring = Scenes.Root.All<Vessel>().Single(vessel => vessel is { isFilled: false, Liquid.Fill: > 0 });
        Assert.Equal((served.glassPosition, false), (served.Node.WorldPosition, served.isFilled));

        // Whatever stands under the spout, the rising drink is painted last there.
        var underSpout = PaintedPictures.Of(kitchen.Play.Runtime).Quads
            .Where(quad => (Vec2.Zero.Transformed(quad.ToCanvas) - served.glassPosition).Length < 0.01f).ToList();
        Assert.Equal(pouring.Liquid.Picture, underSpout[^1].Picture);
    }

    [Theory]
    [InlineData("B1_0", 2)]
    [InlineData("C1_0", 2)]
    [InlineData("C1_1", 3)]
    [InlineData("D1_1", 3)]
    [InlineData("C1_2", 3)]
    [InlineData("D1_2", 3)]
    [InlineData("C1_3", 3)]
    [InlineData("D1_3", 3)]
    public void UpgradesBringMoreOfAProductAndTheSurplusGoesWithoutHarm(string dish, int upgradedStock)
    {
        // The dish is made twice without being served. With a stock of 1 the second has no room,
        // yet after the wait exactly the stock is shown, each piece is ready and the customer is
        // still there.
        foreach (var (save, stock) in new[] { (new PlaySetup(), 1), (new PlaySetup().Upgraded(), upgradedStock) })
        {
            var kitchen = new Rehearsal(save.Taught().Serving([dish], SideTargetKind.NoDispose));
            kitchen.Make(dish);
            kitchen.Make(dish);
            kitchen.Play.Wait(20);

            var shown = Scenes.Root.All<Product>().Where(product => product.idOfProduct == dish && product.Node.Active).ToList();
            Assert.Equal(stock, shown.Count);
            Assert.All(shown, product => Assert.True(product.IsReady));
            Assert.Single(kitchen.Waiting);
        }
    }

    [Fact]
    public void APortionOfFriesIsUsedUpByOneBurgerAndFreesItsOwnHolder()
    {
        var kitchen = Rehearsal.Upgraded("A2_1");
        var holders = kitchen.Level.stations.dessertHolderManager.friesHolders;
        Assert.All(holders, holder => Assert.False(holder.Adon.Node.Active));

        // There is no burger yet, so tapping a ready portion must not use it up.
        kitchen.Play.Tap("FriesMaker").TapWhenReady("AdOnChip2");
        Assert.All(holders, holder => Assert.True(holder.Adon.Node.Active));

        kitchen.Make("A1_1");
        kitchen.Play.Tap("AdOnChip2");
        // The middle portion was tapped, so the middle holder alone becomes free and loses its
        // fries; its neighbours keep theirs.
        Assert.Equal([(false, true), (true, false), (false, true)], holders.Select(holder => (holder.isFree, holder.Adon.Node.Active)));
    }

    [Fact]
    public void TheTeaJugPoursOverThePitcherEvenWhenItsLastCupWasServedAtOnce()
    {
        var kitchen = Rehearsal.Of("C1_3 A1_3").AwaitCustomers();
        var jug = Scenes.Get<TeaJug>();
        // The cup is served as soon as it is ready, and the wait then runs until the jug pours
        // again. By then the jug must have reached the end of its travel.
        kitchen.Play.WaitUntil(() => jug.isWorking).TapWhenReady("Tea_Cup").Wait(0.5).WaitUntil(() => jug.PourImage.Active);

        Assert.Equal(jug.Travel!.Value.To, jug.Node.WorldPosition);
    }

    [Theory]
    [InlineData("B1_0", true)]
    [InlineData("C1_0", true)]
    [InlineData("C1_1", true)]
    [InlineData("D1_1", true)]
    [InlineData("A2_1", true)]
    [InlineData("B2_1", true)]
    [InlineData("A1_2", true)]
    [InlineData("C1_2", false)]
    [InlineData("C1_3", false)]
    public void InstantCookingReachesAllButTheBatchMachines(string dish, bool isInstant)
    {
        var kitchen = new Rehearsal(new PlaySetup().Taught().With(GameConstants.instantOfStoves, 1).Serving([dish]));
        kitchen.Make(dish);

        // Simulated seconds are counted, not real ones. The two drinks marked false take 4 or more
        // in spite of the setting.
        Assert.Equal(isInstant, kitchen.Play.Seconds < 4);
    }

    [Theory]
    [InlineData("A1_0", "Nuts")]
    [InlineData("A1_1", "OnionRingMaker")]
    [InlineData("A1_2", "LadduBaker")]
    public void AStationComesWithTheLevelThatUnlocksItSparklesOnceAndStays(string dish, string station)
    {
        var unlocking = new PlaySetup().Taught().Serving([dish]);
        var plain = unlocking.Serving([dish], unlocks: false);

        // The order of the three runs matters: the station is missing at first, arrives with
        // sparkles in the unlocking run, and is still there in the last one because the unlock was
        // stored.
        Assert.Equal([(false, false), (true, true), (true, false)], new[] { plain, unlocking, plain }.Select(Look));

        (bool Shows, bool Sparkles) Look(PlaySetup setup)
        {
            var kitchen = new Rehearsal(setup);
            var item = kitchen.Level.stations.unlockItemsbyLevel.Single(node => node.Name == station).Get<TappingItems>();
            return (kitchen.Play.AimAt(station) is not null, item.unlockParticles!.Active);
        }
    }

    [Fact]
    public void ALockPictureStandsInForAToppingUntilALevelUnlocksIt()
    {
        var top = new Rehearsal(new PlaySetup().Taught().Serving(["A1_3"], unlocks: false)).Level.stations.sweetManager.Node;
        var padlock = top.Add("Padlock").Hidden();
        var mash = top.Add("Mash").Add(new AdOn1_4 { lockImg = padlock });

        // The topping looks itself up in the stored progress by its node's name, "Mash". Without
        // that flag it hides itself and shows the lock; once the flag is set, the same call swaps
        // the two.
        mash.DoActiveItems();
        Assert.Equal((false, true), (mash.Node.Active, padlock.Active));

        Prefs.SetFlag(Progress.StationKey("Mash"));
        mash.DoActiveItems();
        Assert.Equal((true, false), (mash.Node.Active, padlock.Active));
    }

    [Fact]
    public void CupcakesAreSpentOnlyOnAWaitingCustomerAndOnlyWhileTheyLast()
    {
        var kitchen = new Rehearsal(new PlaySetup().Taught().With(GameConstants.totalCupCakes, 1).Serving(["A1_1"]));
        var box = kitchen.Level.stations.cupCakes!;
        // No customer is waiting yet, so the tap must not use up the single cupcake.
        kitchen.Play.Tap(box);
        Assert.Equal("1", box.cupcakeText.Text);

        var customer = kitchen.AwaitCustomers().Waiting.Single();
        float patience = customer.timeOfCustomer;
        // The first tap spends the last cupcake and the second finds none, so the count stops at
        // 0. The customer's time must have gone up even after a further second of waiting.
        kitchen.Play.Tap(box).Tap(box).Wait(1);
        Assert.Equal("0", box.cupcakeText.Text);
        Assert.True(customer.timeOfCustomer > patience);
    }
}
