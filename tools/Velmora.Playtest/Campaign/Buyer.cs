namespace Velmora.Playtest;

/// <summary>Spends the steady player's coins: it saves up for the cheapest card, counting equipment at half its price.</summary>
internal sealed class Buyer
{
    private readonly HashSet<string> _writtenKeys = [];

    /// <summary>What its purchases have changed in the save. A save without these keys has no card bought.</summary>
    public IReadOnlySet<string> WrittenKeys => _writtenKeys;

    public static double ShareOwned(int restaurant)
    {
        StagedCard[] cards = [.. CardsOf(restaurant)];
        return (double)cards.Sum(card => card.Prices.Take(card.unlockedNumber - 1).Sum()) / cards.Sum(card => card.Prices.Sum());
    }

    /// <summary>From a level's target screen. If there is something to buy it buys all that it can, and ends on the map.</summary>
    /// <returns>Whether it left the target screen.</returns>
    public bool Shop(MenuPlayer menu)
    {
        if (NextPurchase() is null || menu.Play.AimAt("Upgrade") is null)
        {
            return false;
        }

        var shopper = new UpgradeShopper(menu.Tap("Upgrade"));
        Dictionary<string, object> before = new(menu.Play.Save.Values);
        while (NextPurchase() is { } card)
        {
            shopper.Buy(card.Node.Name);
        }

        _writtenKeys.UnionWith(menu.Play.Save.Values.Except(before).Select(entry => entry.Key));
        shopper.Close();
        return true;
    }

    private static IEnumerable<StagedCard> CardsOf(int restaurant) => UpgradeShopper.Cards.Where(card => card.tableNumber == restaurant);

    private static StagedCard? NextPurchase()
    {
        var wish = CardsOf(ItemsEconomy.instance.gpNumber)
            .Where(card => card is { isUnlocked: true, isUpgradedComplete: false })
            .MinBy(card => card is PriceCard ? card.priceOfUpgrade : card.priceOfUpgrade / 2);
        return wish?.IsAffordable(ItemsEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME) == true ? wish : null;
    }
}
