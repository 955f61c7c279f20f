/*
 * Arms one boost at a time through its saved flag before the level starts, then checks what it
 * changes in patience, cooking or pay.
 */
using static Velmora.Tests.Shift;

namespace Velmora.Tests;

public class PowerUpTests
{
    [Fact]
    public void HappyCustomersWaitForEver()
    {
        var shift = new Shift(Coffees(1), saved: ("isAutoOnOfCustomer", 1));
        var guest = shift.FirstWaiting();
        // Without the boost, one order has 20 s of patience.
        shift.Play.Wait(90);
        Assert.Equal((true, false, 1), (guest.isWaiting, guest.isAngery, guest.patienceBar.Fill));
    }

    [Theory]
    [InlineData("isAutoOnOfStove", 10, true)]
    [InlineData("isInstantCookingOn", 0.5, true)]
    [InlineData("isDoubleCoinsOn", 10, false)]
    [InlineData("isDoubleCoinsOn", 0.5, false)]
    public void OnlyItsOwnBoostKeepsOrMakesAPretzelCooked(string armed, double seconds, bool isCooked)
    {
        var shift = new Shift(Coffees(5), saved: (armed, 1));
        var pretzel = shift.PutPretzelOn();
        shift.Play.Wait(seconds);
        Assert.Equal(isCooked, pretzel.isCooked);
    }

    [Fact]
    public void DoubleCoinsCountTowardsTheGoalAndLastOneLevel()
    {
        // One coffee pays 10, so the goal of 20 can be met only if the doubled coins count.
        var shift = new Shift(Coffees(1) with { Coins = 20 }, saved: ("isDoubleCoinsOn", 1));
        shift.ServeCoffees(1);
        shift.Await("WonDialog");
        Assert.Equal((20, 0), (shift.Coins, shift.Play.Save.GetInt("isDoubleCoinsOn")));
    }
}
