/*
 * Builds the shop dialog: a row of tabs, one panel of hints for each good, and a button that pays
 * coins for a video. An index into Goods ties everything together, as it numbers the tab, the
 * panel in Shop.gemsAndCoins and the argument of clickOnEnableMode. The plain tabs are built once
 * and stay, while each panel brings its own chosen tab, so showing a panel also marks its tab.
 */
namespace Velmora.Game;

/// <summary>The shop, where nothing costs money: each panel says how one good is had.</summary>
internal static class ShopDialog
{
    private static readonly Vec2 TabSize = (340, 120);

    /// <summary>
    /// The order is the numbering of tabs and panels: 0 coins, 1 gems, 2 boosts, 3 energy. Moving
    /// an entry changes which panel a number opens.
    /// </summary>
    private static readonly Good[] Goods =
    [
        new("Coins", "coins",
        [
            ("dish", "Customers pay for every dish. Serve quickly for combo coins."),
            ("upgrade", "Upgraded ingredients sell for more."),
            ("wheel", "The daily wheel holds up to 500 coins."),
        ]),
        new("Gems", "gem",
        [
            ("star", "Every star that you earn on a level pays gems."),
            ("gift", "Tap Free Gems on the map and watch a video."),
            ("trophy", "Achievements, bonus levels and the daily wheel pay gems too."),
        ]),
        new("Boosts", "boost-instant",
        [
            ("padlock", "Boosts unlock from level 8 on. The first of each is free."),
            ("gem", "Buy one for gems just before a level starts."),
            ("wheel", "Half of the daily wheel's prizes are boosts."),
        ]),
        new("Energy", "energy",
        [
            ("check", "Only a level that you fail or leave costs energy."),
            ("clock", "It refills by itself, even while the game is closed."),
            ("gem", "In a hurry? Tap the energy bar on the map to refill it for gems."),
        ]),
    ];

    /// <returns>The dialog, hidden.</returns>
    public static Node Build(Node panel, Action close, Action showCoins)
    {
        var dialog = panel.AddDialog("Shop", (1560, 920), (0, -40));
        // The array starts with empty slots, which the second loop fills. The tabs need the Shop
        // before that, for their handlers.
        var shop = dialog.Add(new Shop { gemsAndCoins = new Node[Goods.Length], showCoins = showCoins });
        for (int i = 0; i < Goods.Length; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy every tab would
            // pass 4, the value after the loop.
            int number = i;
            AddTab(dialog, "tab", number).AsButton(() => shop.clickOnEnableMode(number));
        }

        // The panels come after all the plain tabs, so that a panel's chosen tab lies over the
        // plain one at the same place.
        for (int i = 0; i < Goods.Length; i++)
        {
            shop.gemsAndCoins[i] = AddPanel(dialog, i);
        }

        shop.gemsAndCoins.ShowOnly(0);
        // It hangs on the dialog and not on a panel, so it stays whichever tab is chosen.
        var video = dialog.AddButton(
            $"Watch for {Shop.CoinsForVideo} coins", Hue.Green, (0, -334), (820, 136), shop.clickOnGetFreeCoins, "video");
        // The label contains the amount of coins; this name stays the same when the amount
        // changes.
        video.Node.Name = "Shop free coins";

        dialog.AddTitle("Shop", 660);
        dialog.AddCloseButton(close);
        return dialog;
    }

    private static Image AddTab(Node parent, string frame, int number)
    {
        var good = Goods[number];
        // Subtracting 1.5 centres four tabs: they stand at x -525, -175, 175 and 525. A fifth good
        // would need another offset.
        var tab = parent.AddImage(Ui.Frames[frame], ((number - 1.5f) * 350, 306), TabSize, $"{good.Name} {frame}");
        tab.Node.AddIcon(good.Icon, (-105, 0), 88);
        tab.Node.AddText(good.Name, (46, 0), 48, 200);
        return tab;
    }

    private static Node AddPanel(Node dialog, int number)
    {
        var good = Goods[number];
        var panel = dialog.Add($"{good.Name} panel");
        var board = panel.AddImage(Ui.Frames["inset"], (0, -2), (1450, 504)).Node;
        AddTab(panel, "tab-chosen", number);
        board.AddHatch((-502, -10), scale: 0.96f).AddShowpiece(Ui.Icons[good.Icon], default, 260);
        for (int i = 0; i < good.Ways.Length; i++)
        {
            // Rows stand at y 158, -2 and -162, with gaps of 8 between them. The board has room
            // for just these three.
            var row = board.AddImage(Ui.Frames["tile"], (210, 158 - 160 * i), (980, 152)).Node;
            row.AddIcon(good.Ways[i].Icon, (-405, 6), 104);
            row.AddBody(good.Ways[i].Text, (-330, 6), 39, 790, Align.Left);
        }

        return panel;
    }

    private sealed record Good(string Name, string Icon, (string Icon, string Text)[] Ways);
}
