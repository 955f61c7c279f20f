namespace Velmora.Playtest;

/// <summary>Where a boost is kept: its stock, and the flag of one that is armed, which has left the stock but is still the player's.</summary>
internal sealed record BoostKeys(string Name, string Stock, string Armed)
{
    public static readonly BoostKeys[] All =
    [
        new("Double Coins", GameConstants.numberOfDoubleCoinsBoosts, GameConstants.doubleCoins),
        new("No Burn", GameConstants.numberOfNoBurnBoosts, GameConstants.autoOfStoves),
        new("Instant Cook", GameConstants.numberOfInstantCookBoosts, GameConstants.instantOfStoves),
        new("Happy Guests", GameConstants.numberOfCustomerBoosts, GameConstants.autoOfCustomer),
    ];

    /// <summary>In stock and armed.</summary>
    public long HeldIn(IPreferenceStore save) => save.GetInt(Stock, 0) + (save.GetInt(Armed, 0) == 1 ? 1L : 0);
}
