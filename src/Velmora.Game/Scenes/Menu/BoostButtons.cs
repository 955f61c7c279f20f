/*
 * Builds a row of four boost tiles that is laid exactly over the target screen. Build makes the
 * row and calls Add once per boost, and the order of those calls is the order from left to right.
 * Each tile node ends up with a BoostView, which holds the texts, price and images, and with the
 * Boosts component that answers its taps.
 */
namespace Velmora.Game;

/// <summary>The row of four boosts, which lies over the target screen.</summary>
internal static class BoostButtons
{
    /// <summary>
    /// Tints the tile and its icon from the start, to go with the padlock that is added unhidden.
    /// </summary>
    private static readonly Color Locked = new(0.76f, 0.76f, 0.82f);

    public static void Build(Node panel, Node targetScreen)
    {
        var row = panel.Add(new Node("Boosts") { Position = targetScreen.Position, Stretch = targetScreen.Stretch });
        row.Add(new BoostPanel { targetScreen = targetScreen });
        Add(row, new StoveBoost(), PowerUpKind.BurntSave, "No Burn", gems: 8,
            "Nothing burns for a whole level, however long it stays on the stove.");
        Add(row, new StoveInstantBoost(), PowerUpKind.InstantCooking, "Instant Cook", gems: 12,
            "Food is ready the moment it touches the stove, for a whole level.");
        Add(row, new CustomerBoost(), PowerUpKind.HappyCustomers, "Happy Guests", gems: 10,
            "Customers wait with a smile for a whole level. Nobody gets angry.");
        Add(row, new DoubleCoinsBoost(), PowerUpKind.DoubleCoins, "Double Coins", gems: 15,
            "Every customer pays twice as much, for a whole level.");
    }

    private static void Add(Node row, Boosts boost, PowerUpKind kind, string title, int gems, string effect)
    {
        // The count is read before the tile joins the row, so it runs from 0 to 3 and gives x =
        // -318, -106, 106 and 318. A fifth tile would land at 530 and leave the row off centre,
        // and any other child of the row would shift the tiles after it.
        var tile = row.AddImage(Ui.Frames["tile"], ((row.Children.Count - 1.5f) * 212, -74), (172, 172), title);
        tile.AsButton(boost.clickOnBoost);
        var node = tile.Node;
        node.AddBody(title, (0, -112), 28);

        // Drawn under the icon, so that an armed boost's whole tile turns green.
        var armed = node.AddImage(Ui.Frames["tile-chosen"], size: tile.Size, name: "Armed").Hidden().Node;
        // The enum's number is the index, so BoostIcons must keep the order of PowerUpKind.
        var icon = node.AddImage(Widgets.BoostIcons[(int)kind], (0, 8), (124, 124));
        armed.AddIcon("check", (72, -62), 68);
        // Shares its corner with the check mark and, nearly, with the padlock.
        var badge = node.AddImage(Ui.Frames["badge"], (72, -62), (62, 62)).Hidden().Node;
        tile.Color = icon.Color = Locked;

        node.Add(new BoostView
        {
            Title = title,
            textForStatemt = effect,
            unlockReqString = $"The {title} boost unlocks when you reach level {boost.UnlockLevel}.",
            priceOfBoost = gems,
            icon = icon,
            padlock = node.AddIcon("padlock", (66, -56), 66).Node,
            tick = armed,
            badge = badge,
            textForNumberOfBoosts = badge.AddText("", (0, 2), 32, 46),
        });
        // Joins the node last, when the view and its images are already there.
        node.Add(boost);
    }
}
