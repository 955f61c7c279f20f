/*
 * Builds the energy notice and returns an EnergyView with the parts that change: the buy button
 * and its label, the countdown and the message for full energy.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

internal static class EnergyDialog
{
    public static EnergyView Build(Node root)
    {
        const string Message = "Wait for it to refill by itself, or refill it now for gems.";
        var notice = root.AddPanel("Energy panel").AddNotice("Energy dialog", "Energy", Message, EnergyHandler.BuyPop);
        notice.Dialog.AddCloseButton(On<EnergyHandler>(clock => clock.clickOnCrossOfDialogues()));
        notice.AddNoticePicture(Ui.Icons["energy"]);
        notice.Text.Node.Position = (0, 54);
        notice.Text.Style = notice.Text.Style with { Size = 38 };

        // Added to the text's own parent, so that both are placed from the same origin and the
        // countdown sits below the raised text.
        var countdown = notice.Text.Node.Parent!.AddCounter("Countdown", "clock", (14, -90), 570).Text;
        countdown.Style = countdown.Style with { Size = 34 };
        var buy = notice.AddNoticeButton("Buy energy", On<MainMenuUI>(ui => ui.clickOnBuyEnergyButton()), Hue.Violet, "gem").Node;
        // Lies right on the buy button, so only one of the two should show.
        var full = notice.Dialog.AddText("Your energy is full!", buy.Position, 48);
        full.Color = Palette.Gold;
        return new EnergyView(notice.Dialog, buy, buy.All<Label>().Single(), countdown, full);
    }
}
