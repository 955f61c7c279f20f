namespace Velmora.Game;

public sealed partial class UpgradeItemsManager
{
    public static readonly Pop BuyOpening = new(1.1f, 0.9f, 0.2f);

    private static readonly Pop ShopOpening = new(0.85f, 0.75f, 0.2f);
    private static readonly Pop PlainPop = new(1.2f, 1, 0.2f);

    // What the open buy dialog offers. Closing withdraws it, so that one offer is never bought twice.
    private Offer? _offer;

    /// <summary>The buy dialog.</summary>
    public required BuyDialog unlockItemDialogue { get; init; }

    /// <summary>The dialog of a locked card.</summary>
    public required Notice infoDialogue { get; init; }

    private MainMenuUI mainMenuUi => field ??= Scenes.Get<MainMenuUI>();

    public void clickOnItemForUpgrade(UpgradeItems card)
    {
        if (card.isUnlocked)
        {
            int moreCoinsRequired = card.priceOfUpgrade - totalCoins;
            _offer = new Offer(card, card.priceOfUpgrade, WasCovered: moreCoinsRequired <= 0);
            unlockItemDialogue.Show(card, moreCoinsRequired);
            BuyOpening.Open(unlockItemDialogue.Node);
        }
        else
        {
            infoDialogue.Text.Text = $"Unlock after Level {card.unlockLevelNumber}";
            PlainPop.Open(infoDialogue.Dialog);
        }
    }

    public void clickOnOkButton()
    {
        if (_offer is not { } offer)
        {
            return;
        }

        clickOnCrossButtn();
        if (offer.Card.IsOutOfDate)
        {
            // The stage on offer has been bought meanwhile, through a card that shares its flags.
            offer.Card.updateStatusOfUpgrade();
        }
        else if (offer.WasCovered && totalCoins >= offer.Price)
        {
            Buy(offer.Card, offer.Price);
        }
        else
        {
            mainMenuUi.OpenShop(ShopOpening);
        }
    }

    /// <summary>Closes the buy dialog.</summary>
    public void clickOnCrossButtn()
    {
        _offer = null;
        Close(unlockItemDialogue.Node);
    }

    public void CloseInfoDialogue() => Close(infoDialogue.Dialog);

    private static void Close(Node dialog)
    {
        Sound.buttonSound();
        Sound.popDownSound();
        PlainPop.Close(dialog);
    }

    // Nothing here waits for the dialog: coins, flag and effect are written in one frame, and so are saved together.
    private void Buy(UpgradeItems card, int price)
    {
        Sound.upgradeItemSound();
        Pay(price);
        card.Face.ShowPurchase();
        card.upgradeClickedItem();

        int purchases = card.unlockedNumber - 1;
        CustomAnalytics.LogEvent($"{card.Node.Name}_{purchases}time");
        Log.Debug($"{card.Node.Name} {purchases} time");
    }

    private void Pay(int price)
    {
        int gems = Economy.SET_GET_TOTAL_GEMS_OF_GAME;
        Economy.SUBTRACT_TOTAL_COINS_OF_GAME(price);
        mainMenuUi.showCoins();

        // Spending can earn an achievement, which pays gems.
        if (Economy.SET_GET_TOTAL_GEMS_OF_GAME != gems)
        {
            mainMenuUi.showGems();
        }
    }

    private sealed record Offer(UpgradeItems Card, int Price, bool WasCovered);
}
