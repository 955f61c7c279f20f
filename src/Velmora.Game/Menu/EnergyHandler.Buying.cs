/*
 * Sells the player all the missing energy in one purchase, paid in gems. Opening the dialog first
 * redraws the offer, and a tap on buy either takes the gems and runs the refill that also ends the
 * countdown, or leads to the gem shop. Both outcomes close the dialog.
 */
namespace Velmora.Game;

public sealed partial class EnergyHandler
{
    public static readonly Pop BuyPop = new(1.3f, 1.25f, 0.3f);

    private static readonly Pop ClosePop = new(1.1f, 1, 0.3f);
    private static readonly Pop CrossPop = new(1.2f, 1, 0.2f);
    private static readonly Pop ShopPop = new(0.8f, 0.7f, 0.3f);

    public required int gemsPerEnergy { get; init; }

    public required EnergyView dialog { get; init; }

    /// <summary>
    /// Worked out at each reading: at 2 gems a unit and 3 units missing it is 6, and with full
    /// energy it is 0.
    /// </summary>
    private int Price => gemsPerEnergy * Missing;

    private bool CanPay => Economy.SET_GET_TOTAL_GEMS_OF_GAME >= Price;

    private MainMenuUI mainMenuUI => field ??= Scenes.Get<MainMenuUI>();

    public void clickOnBuyEnergyDialogue()
    {
        Sound.ClickAndPopUp();
        ShowOffer();
        BuyPop.Open(dialog.energyBuyDialogue);
    }

    public void clickOnBuyEnergyButton()
    {
        if (CanPay)
        {
            // Paid before the refill, because Price depends on Missing, which setFullEnergy
            // changes.
            Economy.SUBTRACT_TOTAL_GEMS_OF_GAME(Price);
            mainMenuUI.showGems();
            setFullEnergy();
        }
        else
        {
            mainMenuUI.OpenShop(ShopPop, Shop.GemsPanel);
        }

        closeEnergyDialogue();
    }

    public void closeEnergyDialogue() => Close(ClosePop);

    public void clickOnCrossOfDialogues() => Close(CrossPop);

    private void Close(Pop pop)
    {
        Sound.ClickAndPopUp();
        pop.Close(dialog.energyBuyDialogue);
    }

    private void ShowOffer()
    {
        bool isFull = Missing <= 0;
        dialog.energyBuyInfo.Text = CanPay ? $"{Price}" : "Buy";
        dialog.buyButtonOfBuyEnergy.Active = !isFull;
        dialog.fullEnergyText.Enabled = isFull;
        // With nothing missing, showEnergy starts no countdown routine that would write the timer
        // line, so it is written here.
        if (isFull)
        {
            dialog.textForEnergyRefillTimer.Text = RefillLine + NoCountdown;
        }
    }
}

/// <summary>The dialog in which energy is bought.</summary>
/// <param name="energyBuyInfo">The buy button's caption.</param>
public sealed record EnergyView(
    Node energyBuyDialogue, Node buyButtonOfBuyEnergy, Label energyBuyInfo, Label textForEnergyRefillTimer, Label fullEnergyText);
