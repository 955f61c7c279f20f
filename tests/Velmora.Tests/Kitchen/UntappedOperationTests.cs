/*
 * Calls station methods directly, where a player would tap, and checks that dishes still get
 * finished, cleared, parked and served. Each test makes a dish through Rehearsal, calls the method
 * under test, lets time pass if something has to move, and then looks at the waiting customers or
 * the coins.
 */
namespace Velmora.Tests;

/// <summary>What the stations can do although no tap and no power-up asks for it.</summary>
public sealed class UntappedOperationTests
{
    [Fact]
    public void ASteakGetsItsSideSaladAndIsServedWithoutATap()
    {
        var kitchen = Rehearsal.Of("B3_3").AwaitCustomers();
        var plate = (ChickenSteaksPlate)kitchen.Make("B2_3");
        var salads = kitchen.Level.stations.vegitableManager;

        // With touch off, the tap must leave the plate at B2_3, which proves that the direct call
        // below is what completes the order for B3_3.
        salads.disableTouch();
        kitchen.Play.Tap("SideSalad");
        Assert.Equal("B2_3", plate.idOfProduct);

        salads.adAdOn2_4InPlateAuto();
        plate.serveAutoPowerUpWait();
        kitchen.Play.Wait(1.5);
        Assert.Empty(kitchen.Waiting);
    }

    [Theory]
    [InlineData("A2_0")]
    [InlineData("A2_2")]
    public void AClearedPlateCostsNothingAndTakesTheNextDish(string dish)
    {
        var kitchen = new Rehearsal(new PlaySetup().Taught().Serving([dish], SideTargetKind.NoDispose)).AwaitCustomers();
        var plate = (Plate)kitchen.Make(dish);
        // The price is read before the plate is cleared; earning exactly this sum later shows that
        // clearing took no coins.
        int price = plate.priceOfServingItem;

        plate.doFreePlates();
        Assert.Empty(plate.Node.All<TappingItems>());
        Assert.Same(plate, kitchen.Make(dish));
        kitchen.Serve(plate).Play.Wait(1);
        Assert.Equal(price, kitchen.Level.currentCoins);
    }

    [Fact]
    public void AFullCupCanBeParkedOnAHolderAndServedFromThere()
    {
        var kitchen = Rehearsal.Of("C1_0").AwaitCustomers();
        var cup = (CoffeeCup)kitchen.Make("C1_0");
        var holder = Scenes.Find("WorkTop")!.Add("Saucer", (960, 520)).Add(new CoffeeHolder { isFree = true, movePosition = (0, 40) });

        holder.placeCupOnPosition(cup);
        kitchen.Play.Wait(1);
        // The cup must rest on the holder's own position, not 40 units away at movePosition.
        Assert.Equal((false, holder.Node.WorldPosition), (holder.isFree, cup.Node.WorldPosition));

        kitchen.Serve(cup);
        Assert.Empty(kitchen.Waiting);
    }
}
