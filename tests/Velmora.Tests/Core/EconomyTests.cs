/*
 * Checks the rules for coins, gems, energy and timers by calling the economy of a running game and
 * reading the numbers back from its save. The economy is reached through a static instance, which
 * each new Play sets up again.
 */
using System.Reflection;

namespace Velmora.Tests;

public class EconomyTests
{
    private readonly Play _play = new();

    private static ItemsEconomy Economy => ItemsEconomy.instance;

    [Fact]
    public void WritingATotalAddsToItAndSpendingMayLeaveADebt()
    {
        // Assigning adds to the stored total and does not replace it, so 10 and then 3 make 13.
        Economy.SET_GET_TOTAL_COINS_OF_GAME = 10;
        Economy.SET_GET_TOTAL_COINS_OF_GAME = 3;
        Assert.Equal(13, _play.Save.GetInt("TotalCoins"));

        Economy.SUBTRACT_TOTAL_COINS_OF_GAME(30);
        // 13 less 30 leaves -17, while the count of spent coins takes the full 30, including what
        // was not there to spend.
        Assert.Equal((-17, 30), (_play.Save.GetInt("TotalCoins"), _play.Save.GetInt("SpentTotalCoins")));
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(-2, 0)]
    [InlineData(int.MinValue, 0)]
    public void AStartRepairsADebtThatPlayCannotLeave(int storedEnergy, int energyAfterStart)
    {
        // Leaving a bonus level that took the last unit owes one, and a restart must not give it back.
        var play = new Play(new PlaySetup().WithEnergy(storedEnergy).With("TotalCoins", -5).With("KeyValueOfResturent", -3));
        var totals = (play.Save.GetInt("TotalEnergyOfTheGame"), play.Save.GetInt("TotalCoins"), play.Save.GetInt("KeyValueOfResturent"));
        // Only an energy of exactly -1 outlives the start; -2 and below become 0, as do negative
        // coins and keys.
        Assert.Equal((energyAfterStart, 0, 0), totals);
    }

    [Fact]
    public void AFullWalletDoesNotWrapAround()
    {
        // Written straight to the save, as the property would add it. Another 500 would overflow
        // an int, so the total must stop at the largest value.
        _play.Save.SetInt("TotalCoins", int.MaxValue - 1);
        Economy.SET_GET_TOTAL_COINS_OF_GAME = 500;
        Assert.Equal(int.MaxValue, Economy.SET_GET_TOTAL_COINS_OF_GAME);
    }

    [Fact]
    public void TheEightyThousandthCoinSpentPaysFiveGemsOnce()
    {
        int GemsAfterSpending(int coins)
        {
            Economy.SUBTRACT_TOTAL_COINS_OF_GAME(coins);
            return _play.Save.GetInt("TotalGemsOfTheGame");
        }

        // The calls run in order on one save: 79,999 pays nothing, one more coin reaches 80,000
        // and pays five gems, and a further 80,000 pays nothing more.
        Assert.Equal([0, 5, 5], new[] { 79_999, 1, 80_000 }.Select(GemsAfterSpending));
    }

    /// <summary>
    /// The rows stand on both sides of 500, 1000 and 2000, where the offer changes: 501 is topped
    /// up to 1000 and 1001 to 1500, while exactly 1000 or 2000 gets nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(500, 2)]
    [InlineData(501, 499)]
    [InlineData(1000, 0)]
    [InlineData(1001, 499)]
    [InlineData(2000, 0)]
    [InlineData(2001, 100)]
    public void AVideoTopsTheCoinsUp(int earned, int offered) => Assert.Equal(offered, Economy.coinsForWatchVideo(earned));

    [Fact]
    public void TimersThatShareAKeyAreOneValue()
    {
        // Reflection finds the timers among the public static fields, so a newly added one is
        // checked without being listed here.
        var tunables = typeof(ItemsEconomy).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => f.GetValue(null)).OfType<Tunable>();
        Assert.All(tunables.GroupBy(tunable => tunable.Key), sharing => Assert.Single(sharing.Distinct()));

        // Written under one name, the value must be read under the other and be stored under the
        // key they share.
        ItemsEconomy.TIMER_OF_BURNING_BURGERBUN_PAN.Value = 99;
        Assert.Equal(99, ItemsEconomy.TIMER_OF_BURNING_PATTY_STOVE.Value);
        Assert.Equal(99, _play.Save.GetInt("timerOfBurningPattyStove"));
    }

    [Fact]
    public void ASecondEconomyRemovesItself()
    {
        var first = Economy;
        // The copy joins the running game, where it must give way: the static instance stays the
        // first, and the copy is destroyed.
        var second = _play.Runtime.Kept.Add("Copy").Add(new ItemsEconomy());
        Assert.Same(first, Economy);
        Assert.True(second.IsDestroyed);
    }
}
