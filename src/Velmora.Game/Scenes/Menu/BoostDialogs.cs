/*
 * Builds two notices, one that offers a boost and one that explains a locked boost, and puts both
 * in the hands of a single BoostsManager on the panel. Each notice serves all boosts, so the
 * manager gets their titles, texts and pictures to fill in.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>Buying a boost, and why one is locked. Both stand on the target screen's panel, which their closing leaves up.</summary>
internal static class BoostDialogs
{
    public static void Build(Node panel)
    {
        var offer = panel.AddNotice("Boost offer", "", "", BoostsManager.BuyPop);
        offer.Dialog.AddCloseButton(Close(offer));
        var offered = offer.AddNoticePicture(null);
        // Buy, Get Gems and Try It Free all run this one action, so clickOnOkButton has to tell
        // the cases apart by itself.
        var confirm = On<BoostsManager>(boosts => boosts.clickOnOkButton());
        var buy = offer.AddNoticeButton("Buy boost", confirm, Hue.Violet, "gem").Node;
        var missing = offer.Dialog.AddCounter("Gems missing", "gem", (-318, -226), 290).Text;

        var locked = panel.AddNotice("Boost locked", "Locked", "");
        locked.Dialog.AddCloseButton(Close(locked));
        locked.AddNoticeButton("OK", Close(locked));
        var coveted = locked.AddNoticePicture(null);
        coveted.Node.AddIcon("padlock", (86, -96), 130);

        // The counter's parent node is passed along with its text, so that icon and number can be
        // switched as one.
        panel.Add(new BoostsManager
        {
            bootsDialogue = offer.Dialog,
            title = TitleOf(offer.Dialog),
            pictures = [offered, coveted],
            textForStatment = offer.Text,
            moreCoinsRequiredObject = missing.Node.Parent!,
            textOfInformation = missing,
            buyBoostButton = buy,
            priceText = buy.All<Label>().Single(),
            buyGemsButton = offer.AddNoticeButton("Get Gems", confirm, Hue.Orange, "shop").Node,
            getFreeButton = offer.AddNoticeButton("Try It Free", confirm, Hue.Green, "gift").Node,
            dialogueInformation = locked,
        });
    }

    private static Action Close(Notice notice) => On<BoostsManager>(boosts => boosts.clickOnCrossButtn(notice.Dialog));
}
