using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>Energy, coins, gems and keys, along the top of the map and of the home screen.</summary>
internal sealed record TopBar(WalletCounter Energy, Label EnergyTimer, WalletCounter Coins, WalletCounter Gems, Label Keys)
{
    public static TopBar Build(Node root)
    {
        var bar = root.Add("Top bar", (Canvas.Centre.X, 1024));
        var energy = AddCounter(bar, "Energy bar", "energy", -450, On<EnergyHandler>(clock => clock.clickOnBuyEnergyDialogue()));
        var timer = energy.Text.Node.Parent!.AddText("", energy.Text.Node.Position, 36, 140).Hidden();
        return new TopBar(
            energy,
            timer,
            AddCounter(bar, "Coin bar", "coin", -120, OpenShop(panel: 0)),
            AddCounter(bar, "Gem bar", "gem", 210, OpenShop(panel: 1)),
            bar.AddCounter("Key bar", "key", (500, 0), 190).Text);
    }

    private static WalletCounter AddCounter(Node bar, string name, string icon, float x, Action onClick)
    {
        var counter = bar.AddCounter(name, icon, (x, 0), 270);
        var pill = counter.Text.Node.Parent!;
        counter.Text.Node.Position = (-2, 1);
        counter.Text.Style = counter.Text.Style with { Width = 140 };
        pill.AddRoundButton("Plus", "glyph-plus", Hue.Green, (110, -1), onClick, size: 74);
        pill.Image.AsButton(onClick);
        return counter;
    }

    private static Action OpenShop(int panel) => On<MainMenuUI>(ui =>
    {
        ui.clickOnAboutUsOrShop(ui.shopDialogue);
        ui.shopDialogue.Get<Shop>().gemsAndCoins.ShowOnly(panel);
    });
}
