/*
 * Follows customers from arrival through patience, serving and payment to leaving, on levels that
 * Shift builds with known times and prices. A test usually waits for a guest to reach some state,
 * acts on it, and compares the guest with the level's coins and the saved totals. Shift.Coins is
 * the saved wallet while Game.currentCoins belongs to the level, and several tests depend on that
 * difference.
 */
using static Velmora.Tests.Shift;

namespace Velmora.Tests;

public class CustomerTests
{
    [Theory]
    [InlineData(3, 1, new[] { 0, 1, 2, 3 })]
    [InlineData(1, 2, new[] { 0, 1, 1, 1 })]
    public void CustomersComeAfterThreeEightAndFifteenSecondsExceptOnATutorialLevel(int level, int subLevel, int[] present)
    {
        var shift = new Shift(Coffees(6), level, subLevel);
        // LINQ runs lazily, so each wait is followed by its own count. The waits add up to 2.9,
        // 3.1, 8.1 and 15.1 s, just around the arrivals.
        Assert.Equal(present, new[] { 2.9, 0.2, 5, 7 }.Select(seconds => shift.Play.Wait(seconds)).Select(_ => shift.Guests.Count));
        Assert.Equal($"{6 - present[^1]}", shift.Limit);
    }

    [Theory]
    [InlineData(30, 1, 5, 10)]
    [InlineData(20, 1, 4, 7)]
    [InlineData(30, 2, 8, 15)]
    [InlineData(30, 3, 15, 30)]
    public void PatienceFollowsTheSizeOfTheOrder(int patience, int orders, int angryAfter, int goneAfter)
    {
        var shift = new Shift(Coffees(0) with { CustomerTime = patience, Customers = [[.. Enumerable.Repeat(Coffee, orders)]] });
        var guest = shift.FirstWaiting();
        double start = shift.Play.Seconds;

        Assert.Equal(angryAfter, shift.Play.WaitUntil(() => guest.isAngery).Seconds - start, 0.05);
        Assert.Equal(goneAfter, shift.Play.WaitUntil(() => !guest.isWaiting).Seconds - start, 0.05);
    }

    [Fact]
    public void TheCustomerWhoWasSentFirstIsServedAndTheCounterShowsThePaymentAtOnce()
    {
        var shift = new Shift(Coffees(5));
        // By 12 s the arrivals at 3 and 8 s are both at the counter, and both want the same
        // coffee.
        shift.Play.Wait(12);
        var (first, second) = (shift.Guests[0], shift.Guests[1]);

        shift.ServeCoffees(1);
        shift.Play.WaitUntil(() => shift.Coins > 0);

        Assert.Equal((false, true), (first.isWaiting, second.isWaiting));
        Assert.Equal((10, "10"), (shift.Coins, shift.Game.coinsOnBar.Text.Text));
    }

    [Fact]
    public void OnlyACustomerWhoWasNeverAngryGivesAThumbsUp()
    {
        var shift = new Shift(Coffees(2) with { Coins = 0, ThumbsUp = 2 });
        var late = shift.FirstWaiting();
        // The first guest turns angry before any coffee is served, so both pay but one thumbs-up
        // is expected.
        shift.Play.WaitUntil(() => late.isAngery);
        shift.ServeCoffees(2);
        shift.Play.Wait(1);

        Assert.Equal((1, 20), (shift.Game.thumbsUp, shift.Game.currentCoins));
    }

    [Fact]
    public void ADoubleClickServesOneOrder()
    {
        var shift = new Shift(Coffees(0) with { Customers = [[Coffee, Coffee]] });
        var guest = shift.FirstWaiting();
        // Aiming once lets the second click hit the same spot even after the cup has moved.
        var cup = shift.Play.AimAt(shift.FullCup().Node)!.Value;

        shift.Play.Click(cup).Click(cup).Wait(0.3);

        Assert.Equal([Customer.ServedOrder, Coffee], guest.orderID);
    }

    [Fact]
    public void AnItemInFlightWhenPatienceRunsOutIsPaidForOnce()
    {
        var shift = new Shift(Coffees(1));
        var guest = shift.FirstWaiting();
        // About 0.1 s of patience is left at the tap, less than the 0.25 s that ServeCoffees plays
        // after it.
        shift.Play.WaitUntil(() => guest.timeOfCustomer <= 1).Wait(0.9);

        shift.ServeCoffees(1);
        shift.Play.Wait(1.5);

        Assert.Equal(10, shift.Game.currentCoins);
    }

    [Fact]
    public void ACustomerWhoIsSentHomeWhileWalkingInNeverOrders()
    {
        var shift = new Shift(Coffees(5) with { Time = 4 });
        // The first guest comes at 3 s and the level ends at 4 s, so at 3.5 s the guest is still
        // walking in.
        shift.Play.Wait(3.5);
        var guest = shift.Guests[0];

        shift.Play.WaitUntil(() => !guest.isSent || guest.orderBox.Active);

        Assert.False(guest.orderBox.Active);
        Assert.DoesNotContain(shift.Game.customerManager.customerStayPosition, seat => seat.isOccupied);
    }

    [Fact]
    public void ACustomerWhoIsSentHomeAsTheBubbleOpensDoesNotWait()
    {
        var shift = new Shift(Coffees(5));
        var guest = shift.Game.customerManager.customer[0];
        shift.Play.WaitUntil(() => guest.orderBox.Active);

        shift.Game.timeEndOfLevel();
        shift.Play.Wait(0.5);

        Assert.Equal(CustomerPhase.Leaving, guest.Phase);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(0.85, false)]
    public void ACupcakeRefillsPatienceUnlessItsCustomerHasBegunToLeave(double secondsBeforeTimeOut, bool stays)
    {
        var record = Coffees(0) with { Restaurant = 1, Customers = [["A1_1"]] };
        var shift = new Shift(record, level: 14);
        var box = Scenes.Get<CupCakes>();
        box.Node.Active = true;
        var guest = shift.FirstWaiting();

        // One order out of 60 gives 20 s of patience. The rows tap after 20 - 5 = 15 s and after
        // 19 + 0.85 = 19.85 s, when the customer is already past saving.
        shift.Play.Wait(stays ? 20 - secondsBeforeTimeOut : 19 + secondsBeforeTimeOut).Tap(box).Wait(0.9);

        Assert.Equal((stays, stays), (guest.isWaiting, guest.timeOfCustomer == 60));
        Assert.Equal(stays, guest.patienceBar.Node.Parent!.Active);
        // The saved count is the same whether or not the customer stays.
        Assert.Equal(4, shift.Play.Save.GetInt("TotalCupCakesOfTheGame"));
    }

    [Fact]
    public void TheFiveHundredthDishAndTheHundredthDrinkEachPayFiveGemsOnce()
    {
        // A coffee counts as both dish and drink: the first makes 500 dishes and 99 drinks, the
        // second makes 100 drinks, and the third pays nothing more.
        var shift = new Shift(Coffees(5), saved: [("DishServingCounter", 499), ("DRinkServingCounter", 98)]);
        Assert.Equal([5, 10, 10], Enumerable.Range(0, 3).Select(_ =>
        {
            shift.ServeCoffees(1);
            return shift.Gems;
        }));
        Assert.Equal(3, shift.Play.Save.GetInt("CustomerServingCounter"));
    }

    [Fact]
    public void AStreakPaysIntoTheWalletAloneAndEndsWhenItsWindowDrains()
    {
        var shift = new Shift(Coffees(0) with { CustomerTime = 90, Customers = [[Coffee, Coffee, Coffee], [Coffee, Coffee, Coffee]] });
        var combo = shift.Game.uiManager.combo;

        shift.ServeCoffees(6);
        shift.Play.Wait(1);
        // Six coffees make 60 level coins; the streak's bonus shows up in the wallet and not here.
        Assert.Equal((3, 60), (combo.comboCounter, shift.Game.currentCoins));
        Assert.InRange(combo.getComboCoins(), 10, 90);
        Assert.Equal(60 + combo.getComboCoins(), shift.Coins);

        shift.Play.Wait(12);
        Assert.Equal(0, combo.comboCounter);
    }
}
