namespace Velmora.Game;

/// <summary>The dialog that offers more time or more customers for gems.</summary>
/// <param name="Node">The dialog, on a panel of its own.</param>
/// <param name="Heading">What ran out.</param>
/// <param name="Question">What is offered.</param>
/// <param name="Price">The gems that it costs.</param>
/// <param name="Icon">Shows one of <paramref name="Icons"/>.</param>
/// <param name="Icons">By <see cref="LimitKind"/>.</param>
public sealed record OfferDialog(Node Node, Label Heading, Label Question, Label Price, Image Icon, Picture[] Icons);

// A missed goal is offered one extension before the level fails.
public sealed partial class GameManager
{
    public const int ExtraCustomers = 4;

    private static readonly Pop OfferPop = new(1.1f, 1, 0.3f);
    private static readonly Pop ShopPop = new(0.85f, 0.75f, 0.3f);

    private bool _wasExtended;

    /// <summary>The extension offer.</summary>
    public required OfferDialog warningDialogue { get; init; }

    public required Node shopDialogue { get; init; }

    /// <summary>The price of the present offer, in gems.</summary>
    public int randomGemNumber { get; private set; }

    public void clickOnNoButtonOdWarningDialogue() => CloseWithSounds(OfferPop, warningDialogue.Node, gameComplete.levelFailed);

    public void clickOnBuyButtonOfWarningDialogue() =>
        CloseWithSounds(OfferPop, warningDialogue.Node, Economy.SET_GET_TOTAL_GEMS_OF_GAME < randomGemNumber ? openShopDialogue : Extend);

    public void clickOnCrossButtonOfShop() => CloseWithSounds(ShopPop, shopDialogue, showWarningDialogue);

    private static void CloseWithSounds(Pop pop, Node dialog, Action then)
    {
        Sound.buttonSound();
        Sound.popUpSound();
        pop.Close(dialog, then);
    }

    private void doLevelFailOrShowWarningdialogue()
    {
        if (_wasExtended)
        {
            gameComplete.levelFailed();
        }
        else
        {
            showWarningDialogue();
        }
    }

    private void showWarningDialogue()
    {
        randomGemNumber = Dice.Range(30, 40);
        warningDialogue.Price.Text = $"{randomGemNumber}";
        warningDialogue.Icon.Picture = warningDialogue.Icons[(int)Record.Limit.Kind];
        (warningDialogue.Heading.Text, warningDialogue.Question.Text) = Record.Limit.Kind == LimitKind.Time
            ? ("Out of Time!", "Want 40 Seconds More?")
            : ("Out of Customers!", "Want 4 Customers More?");
        Sound.popUpSound();
        OfferPop.Open(warningDialogue.Node);
    }

    private void openShopDialogue()
    {
        Sound.popUpSound();
        shopDialogue.Get<Shop>().PrepareFor(ShopPop, Shop.GemsPanel);
        ShopPop.Open(shopDialogue);
    }

    private void Extend()
    {
        _wasExtended = true;
        gamePlayUI.Active = true;
        Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(randomGemNumber);
        showGems();
        if (Record.Limit.Kind == LimitKind.Time)
        {
            isTimeOut = false;
            uiManager.addSecondsTime();
            customerCounter = _customersInOut = 0;
        }
        else
        {
            // The last order lists go out once more.
            customerCounter = _customersInOut = Record.Customers.Count - ExtraCustomers;
            uiManager.decreaseCustomer();
        }

        isGameCompleted = false;
        StartRoutine(startSendingCustomer());
    }
}
