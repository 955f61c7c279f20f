namespace Velmora.Game;

/// <summary>The upgrade screen: a window of racks for each restaurant, and the list of all cards on sale.</summary>
public sealed partial class UpgradeItemsManager : GameComponent
{
    private const int FirstLevelWithBadges = 3;

    /// <summary>Every card on sale, in the order in which they refresh.</summary>
    public required UpgradeItems[] upgradeItems { get; init; }

    /// <summary>By restaurant.</summary>
    public required Node[] upgradeWindows { get; init; }

    /// <summary>Each restaurant's racks, in the order of their tabs.</summary>
    public required Node[][] allRackWindows { get; init; }

    /// <summary>Hints at rack tabs. The target screen shows them, and any tab hides them.</summary>
    public required Node[] arrows { get; init; }

    private static int totalCoins => Economy.SET_GET_TOTAL_COINS_OF_GAME;

    /// <summary>Shows the screen with the restaurant's first rack.</summary>
    public void Open(int restaurant)
    {
        ShowRack(allRackWindows[restaurant][0]);
        upgradeWindows.ShowOnly(restaurant);
        Node.Active = true;
    }

    public void clickOnChangeRack(Node window)
    {
        Array.ForEach(arrows, arrow => arrow.Active = false);
        Sound.itemTapSound();
        ShowRack(window);
    }

    /// <summary>Leaves the screen for the map.</summary>
    public void clickOnContineuButton()
    {
        CustomAnalytics.LogEvent("Exit_from_Upgrade_Screen");
        Sound.buttonSound();
        Sound.popDownSound();
        Node.Active = false;
        Array.ForEach(upgradeWindows, window => window.Active = false);
    }

    /// <summary>Refreshes the cards up to the first that is not complete.</summary>
    public bool checkIsAllItemsUpgraded() => upgradeItems.All(card =>
    {
        card.updateStatusOfUpgrade();
        return card.isUpgradedComplete;
    });

    /// <summary>Refreshes every card, which is how the order pictures reach the next level.</summary>
    public void upgradeAllITemStatus() => Array.ForEach(upgradeItems, card => card.updateStatusOfUpgrade());

    /// <inheritdoc cref="upgradeAllITemStatus"/>
    public void updateAllUpgrades() => upgradeAllITemStatus();

    /// <summary>Whether the wallet covers a card of the selected level's restaurant.</summary>
    public bool isAnyRecomendationAvailabe() =>
        upgradeItems.Any(card => card.tableNumber == Economy.gpNumber && card.IsAffordable(totalCoins));

    /// <summary>Whether the wallet covers any card that is not complete, even a locked one.</summary>
    public bool shouldUpgradeButtonShow() => upgradeItems.Any(card => !card.isUpgradedComplete && totalCoins >= card.priceOfUpgrade);

    /// <summary>Redraws the badges of all cards.</summary>
    public void recommendOption()
    {
        if (Economy.levelNumber < FirstLevelWithBadges)
        {
            return;
        }

        int coins = totalCoins;
        foreach (var card in upgradeItems)
        {
            card.Face.Badge.Active = card.IsAffordable(coins);
        }
    }

    private void ShowRack(Node shown)
    {
        foreach (var rack in allRackWindows.SelectMany(racks => racks))
        {
            rack.Active = rack == shown;
        }
    }
}
