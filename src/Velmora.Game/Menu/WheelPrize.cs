/*
 * Lists the wheel's prizes by segment number. SpinWheel draws one number, turns the disc by it,
 * then looks up both the picture and the prize with it, so the order here must match the disc and
 * the reward pictures. With eight pictures, segment 3 rests at 3 * 45 = 135 degrees.
 */
namespace Velmora.Game;

/// <summary>A segment of the daily wheel.</summary>
public sealed record WheelPrize(int Amount, string Name, Action<ItemsEconomy, int> Add)
{
    /// <summary>Clockwise from the top.</summary>
    public static readonly IReadOnlyList<WheelPrize> All =
    [
        Coins(300),
        Gems(30),
        Gems(20),
        new(1, "Double Coins boost", (economy, count) => economy.SET_GET_TOTAL_BOOST_DOUBLE_COINS = count),
        new(1, "No Burn boost", (economy, count) => economy.SET_GET_TOTAL_BOOST_NO_BURN = count),
        new(1, "Instant Cook boost", (economy, count) => economy.SET_GET_TOTAL_BOOST_INSTANT_COOK = count),
        Coins(500),
        new(1, "Happy Guests boost", (economy, count) => economy.SET_GET_TOTAL_BOOST_NO_CUSTOMER_ANGRY = count),
    ];

    /// <summary>
    /// The payout takes the amount as an argument, which giveReward fills from Amount, so the sum
    /// announced is the sum paid.
    /// </summary>
    private static WheelPrize Coins(int amount) => new(amount, "coins", (economy, coins) => economy.SET_GET_TOTAL_COINS_OF_GAME = coins);

    private static WheelPrize Gems(int amount) => new(amount, "gems", (economy, gems) => economy.SET_GET_TOTAL_GEMS_OF_GAME = gems);
}
