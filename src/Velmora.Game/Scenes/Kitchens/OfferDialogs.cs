/*
 * Builds the three dialogs that may follow the end of a level, each on its own panel under the
 * scene's root. The property initialisers run in the order written, so the offer's panel is added
 * first, then the shop's, then the rating's. The buttons hold no logic: each looks up the
 * GameManager through Controller when tapped and calls it.
 */
using static Velmora.Game.KitchenScene;

namespace Velmora.Game;

/// <summary>What can come between a level's end and its results: the extension offer, its shop, and the request for a rating.</summary>
internal sealed class OfferDialogs(Node root)
{
    public OfferDialog Offer { get; } = BuildOffer(root.AddPanel("OfferPanel"));

    public Node Shop { get; } =
        ShopDialog.Build(root.AddPanel("ShopPanel"), () => Controller.clickOnCrossButtonOfShop(), () => Controller.showCoins());

    // Its panel stays on beneath the results, so it dims less.
    public Node Rate { get; } = BuildRate(root.AddPanel("RatePanel", dim: 0.45f));

    private static OfferDialog BuildOffer(Node panel)
    {
        var dialog = panel.AddDialog("OfferDialog", (860, 760), (0, -20));
        // Heading, question and showpiece start empty, and OfferDialog receives them so that one
        // dialog can present different extensions.
        var heading = dialog.AddTitle("", 720);
        var icon = dialog.AddShowpiece(null, (0, 160), 230);
        icon.Size = (580, 270);
        var question = dialog.AddBody("", (0, -36), 46, width: 760);
        dialog.AddBody("Keep all that you have earned and play on.", (0, -102), 30, width: 760);
        dialog.AddButton("Give Up", Hue.Red, (-185, -235), (330, 120), () => Controller.clickOnNoButtonOdWarningDialogue());
        var buy = dialog.AddButton("Buy", Hue.Violet, (185, -235), (330, 120), () => Controller.clickOnBuyButtonOfWarningDialogue(), "gem");
        // Single throws unless the button holds exactly one label, so a second label on Buy would
        // break the building of the scene.
        return new OfferDialog(dialog, heading, question, buy.Node.All<Label>().Single(), icon, Portraits.Extensions);
    }

    private static Node BuildRate(Node panel)
    {
        var dialog = panel.AddDialog("RateDialog", (900, 860), (0, 10));
        dialog.AddTitle("Enjoying Velmora?", 740);
        dialog.AddChefAtCounter("chef-cheering", y: 215);
        // The square bends the row into a shallow bowl, with heights of -22, -37, -42, -37 and
        // -22. The phases fall from 0.5 on the left to 0 on the right, so the pulse travels along
        // the stars.
        for (int i = -2; i <= 2; i++)
        {
            dialog.AddIcon("star", (i * 110, -42 + 5 * i * i), 100).Node.Animate(Clips.Pulse(1.6f), phase: (2 - i) / 8f);
        }

        dialog.AddButton("Don't Like", Hue.Orange, (-200, -185), (370, 116), () => Controller.clickOnDontLikeButton());
        dialog.AddButton("Like", Hue.Green, (200, -185), (370, 116), () => Controller.clickOnLikeButton(), "heart");
        dialog.AddButton("Not Now", Hue.Blue, (0, -315), (300, 96), () => Controller.clickOnNotNow());
        return dialog;
    }
}
