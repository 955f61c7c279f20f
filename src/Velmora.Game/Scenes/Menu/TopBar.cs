/*
 * Builds the row of four counters at the top of the menu and returns their labels, so that the
 * menu can update them. Energy, coins and gems go through the private AddCounter, which adds a
 * plus button; keys use the plain counter and cannot be tapped here. Taps reach MainMenuUI, either
 * for the energy dialog or for a numbered shop panel.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>Energy, coins, gems and keys, along the top of the menu.</summary>
internal sealed record TopBar(WalletCounter Energy, Label EnergyTimer, WalletCounter Coins, WalletCounter Gems, Label Keys)
{
    public static TopBar Build(Node root)
    {
        var bar = root.Add("Top bar", (Canvas.Centre.X, 1024));
        var energy = AddCounter(bar, "Energy bar", "energy", -470, On<MainMenuUI>(ui => ui.clickOnBuyEnergyDialogue()));
        // The timer takes the place of the energy number on the same pill, so only one of the two
        // should show. It copies the position after AddCounter has shifted the number.
        var timer = energy.Text.Node.Parent!.AddText("", energy.Text.Node.Position, 36, 140).Hidden();
        return new TopBar(
            energy,
            timer,
            AddCounter(bar, "Coin bar", "coin", -140, OpenShop(Shop.CoinsPanel)),
            AddCounter(bar, "Gem bar", "gem", 190, OpenShop(Shop.GemsPanel)),
            bar.AddCounter("Key bar", "key", (490, 0), 210).Text);
    }

    private static WalletCounter AddCounter(Node bar, string name, string icon, float x, Action onClick)
    {
        var counter = bar.AddCounter(name, icon, (x, 0), 270);
        var pill = counter.Text.Node.Parent!;
        counter.Text.Node.Position = (-2, 1);
        counter.Text.Style = counter.Text.Style with { Width = 140 };
        pill.AddRoundButton("Plus", "glyph-plus", Hue.Green, (110, -1), onClick, size: 74);
        // The whole pill runs the same action as its small plus, which makes the target easier to
        // hit.
        pill.Image.AsButton(onClick);
        return counter;
    }

    private static Action OpenShop(int panel) => On<MainMenuUI>(ui => ui.ClickOnShop(panel));
}
