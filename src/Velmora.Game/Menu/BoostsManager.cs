namespace Velmora.Game;

/// <summary>The two dialogs of the boost buttons: buying a boost, and why one is locked. Each takes the target screen's place.</summary>
public sealed class BoostsManager : GameComponent
{
    public static readonly Pop BuyPop = new(1.4f, 1.2f, 0.2f);

    private static readonly Pop PlainPop = new(1.2f, 1, 0.2f);

    private Boosts? _boostedItem;

    /// <summary>In gems; null when the player has too few, and confirming leads to the shop.</summary>
    private int? _priceToPay;

    /// <summary>The buy dialog.</summary>
    public required Node bootsDialogue { get; init; }

    public required Label title { get; init; }

    /// <summary>The boost's picture in each of the two dialogs.</summary>
    public required Image[] pictures { get; init; }

    public required Label textForStatment { get; init; }

    /// <summary>The notice of how many gems are missing.</summary>
    public required Node moreCoinsRequiredObject { get; init; }

    public required Label textOfInformation { get; init; }

    public required Node buyGemsButton { get; init; }

    public required Node buyBoostButton { get; init; }

    public required Node getFreeButton { get; init; }

    public required Label priceText { get; init; }

    /// <summary>The dialog of a locked boost.</summary>
    public required Notice dialogueInformation { get; init; }

    private LevelManager levelManager => field ??= Scenes.Get<LevelManager>();

    private MainMenuUI mainMenuUI => field ??= Scenes.Get<MainMenuUI>();

    /// <summary>Offers a boost whose stock is empty.</summary>
    public void clickOnBoosts(Boosts boostItem, bool isFirstTry)
    {
        int price = isFirstTry ? 0 : boostItem.View.priceOfBoost;
        int missing = price - Economy.SET_GET_TOTAL_GEMS_OF_GAME;
        bool isShort = !isFirstTry && missing > 0;
        _boostedItem = boostItem;
        _priceToPay = isShort ? null : price;

        title.Text = boostItem.View.Title;
        textForStatment.Text = boostItem.View.textForStatemt;
        priceText.Text = $"{price}";
        textOfInformation.Text = isShort ? $"Need {missing}" : "";
        moreCoinsRequiredObject.Active = buyGemsButton.Active = isShort;
        buyBoostButton.Active = !isShort && !isFirstTry;
        getFreeButton.Active = isFirstTry;
        Open(BuyPop, bootsDialogue, boostItem);
        if (isFirstTry)
        {
            Tutorial.instance.MoveHandOnPositionAndClick(getFreeButton);
        }
    }

    public void showInformation(Boosts locked)
    {
        dialogueInformation.Text.Text = locked.View.unlockReqString;
        Open(PlainPop, dialogueInformation.Dialog, locked);
    }

    /// <summary>Buys the boost and arms it at once, or leads to the shop.</summary>
    public void clickOnOkButton()
    {
        clickOnCrossButtn(bootsDialogue);
        if (_boostedItem is null || _priceToPay is not { } price)
        {
            mainMenuUI.OpenShop(PlainPop, Shop.GemsPanel);
            return;
        }

        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(price);
        _boostedItem.increaseBoostNumber();
        levelManager.showGems();
        Sound.powerUpActiveSound();
        _boostedItem.boostItem();
    }

    public void clickOnCrossButtn(Node dialogue)
    {
        Tutorial.instance.offTutorial();
        Sound.ClickAndPopDown();
        PlainPop.Play(dialogue, () =>
        {
            dialogue.Active = false;
            levelManager.showTargetScreen();
        });
    }

    private void Open(Pop pop, Node dialogue, Boosts boost)
    {
        Array.ForEach(pictures, picture => picture.Picture = boost.View.icon.Picture);
        levelManager.hideTargetScreen();
        pop.Open(dialogue);
    }
}
