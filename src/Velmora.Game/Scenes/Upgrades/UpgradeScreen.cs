/*
 * Turns the stock that Wares lists into the nodes of the upgrade screen. Build makes one hidden
 * window for each restaurant, with a tab and a hidden rack for each group of cards, then hands the
 * finished windows, racks, cards and dialogs to an UpgradeItemsManager, which receives the taps. A
 * restaurant's number ties everything together: it indexes the arrays, picks the dresser's cloth
 * and is written into each card. The manager has to come last, because it collects cards from the
 * finished tree.
 */
using static Velmora.Game.MenuKit;

namespace Velmora.Game;

/// <summary>The upgrade screen: the restaurant's room, and before it a dresser on which one rack of cards stands at a time.</summary>
internal static class UpgradeScreen
{
    private const float Middle = Canvas.Width / 2;
    private const float ShelfY = 160;
    /// <summary>
    /// Racks of four or five cards get a pantry on either side; those of six or seven fill the
    /// shelf alone.
    /// </summary>
    private const int MostCardsBetweenPantries = 5;

    private static readonly Vec2 TabSize = (400, 116);

    private static ArtSheet Sheet => Art.Sheet("upgrades/racks");

    /// <param name="screen">An empty, hidden node.</param>
    /// <param name="dialogs">Takes the panels of the screen's dialogs.</param>
    public static void Build(Node screen, Node dialogs)
    {
        var stock = new WareWindow[Wares.Restaurants];
        var (windows, racks) = (new Node[stock.Length], new Node[stock.Length][]);
        for (int restaurant = 0; restaurant < stock.Length; restaurant++)
        {
            // Only the chosen level's restaurant is shown, and its target screen asks for these pictures as it pops up.
            windows[restaurant] = Scenes.BuildShownLater(() =>
            {
                // This has to run before BuildShownLater returns. The loop has a single restaurant
                // variable that all the lambdas share, so a late run would read an index past the
                // end, and the code after the loop already needs stock[0] and windows[0].
                stock[restaurant] = Wares.Of(restaurant);
                var window = AddWindow(screen, stock[restaurant], restaurant);
                racks[restaurant] = AddRacks(window, stock[restaurant].Racks, restaurant);
                return window;
            });
        }

        screen.AddButton("Continue", Hue.Green, (Middle, 66), (400, 124), On<UpgradeItemsManager>(ui => ui.clickOnContineuButton()));
        // All searches the tree, so this line and the manager's card list must come after the
        // windows are filled.
        OrderImages.HandTo(screen.All<StagedCard>());
        screen.Add(new UpgradeItemsManager
        {
            upgradeItems = [.. screen.All<UpgradeItems>()],
            upgradeWindows = windows,
            allRackWindows = racks,
            arrows = [AddArrow(windows[0], TabPlace(1, stock[0].Racks.Length))],
            unlockItemDialogue = UpgradeDialogs.BuildBuy(dialogs),
            infoDialogue = UpgradeDialogs.BuildLocked(dialogs),
        });
    }

    private static Node AddWindow(Node screen, WareWindow stock, int restaurant)
    {
        var window = screen.Add($"{stock.Title} window").Hidden();
        window.AddImage(stock.Room, Canvas.Centre).TakesTaps = true;
        window.AddImage(Ui.Hud["chef"], (170, 776)).Node.Scale = 1.2f;
        var ribbon = window.AddImage(Ui.Frames["ribbon"], (Middle, 880), (820, 124)).Node;
        ribbon.Scale = 1.15f;
        ribbon.AddText(stock.Title, (0, 3), 50, 660);
        window.AddImage(Sheet["dresser"], (Middle, 0)).TakesTaps = true;
        window.AddImage(Sheet[$"cloth-{restaurant}"], (Middle, 0));
        return window;
    }

    // A rack holds the lit twin of its own tab, which covers the plain one for as long as the rack is shown.
    private static Node[] AddRacks(Node window, WareRack[] stock, int restaurant)
    {
        var racks = new Node[stock.Length];
        foreach (var (number, wares) in stock.Index())
        {
            var place = TabPlace(number, stock.Length);
            // The lambda reads racks[number] only when tapped, by which time the next line has
            // filled it. Each pass of the foreach has its own number, so every tab keeps its own
            // rack.
            AddTab(window, "tab", wares, place).AsButton(On<UpgradeItemsManager>(ui => ui.clickOnChangeRack(racks[number])));
            racks[number] = window.Add(wares.Title).Hidden();
            AddTab(racks[number], "tab-chosen", wares, place);
            FillShelf(racks[number], wares.Wares, restaurant);
        }

        return racks;
    }

    private static void FillShelf(Node rack, Ware[] wares, int restaurant)
    {
        if (wares.Length <= MostCardsBetweenPantries)
        {
            // Half the row of cards is Length * Width / 2 wide. This puts a pantry halfway between
            // that edge and a point 912 from the middle, so it moves out at half the pace of the
            // row as cards are added.
            float reach = wares.Length * CardTile.Width / 4 + 456;
            rack.AddImage(Sheet["pantry-0"], (Middle - reach, ShelfY));
            rack.AddImage(Sheet["pantry-1"], (Middle + reach, ShelfY));
        }

        for (int i = 0; i < wares.Length; i++)
        {
            // The lists in Wares leave the restaurant's number out of their cards, so it is set
            // here.
            wares[i].Card.tableNumber = restaurant;
            CardTile.Add(rack, wares[i], (Middle + CardTile.Width * (i - (wares.Length - 1) / 2f), ShelfY + 198));
        }
    }

    /// <summary>
    /// Centres the tabs as a group, 414 apart: two stand at -207 and +207 from the middle, three at
    /// -414, 0 and +414. Dividing by 2f keeps the half step that an even count needs.
    /// </summary>
    private static Vec2 TabPlace(int number, int count) => (Middle + (TabSize.X + 14) * (number - (count - 1) / 2f), 676);

    private static Image AddTab(Node parent, string frame, WareRack rack, Vec2 at)
    {
        var tab = parent.AddImage(Ui.Frames[frame], at, TabSize, $"{rack.Title} {frame}");
        tab.Node.AddImage(rack.Icon, (-122, -4), (104, 80));
        tab.Node.AddText(rack.Title, (54, -4), 42, 236);
        return tab;
    }

    private static Node AddArrow(Node window, Vec2 tabPlace)
    {
        // Stands 76 beyond the tab's right edge and is mirrored below to point back at the tab.
        // The drift starts from the arrow's own position, so the arrow must be placed first.
        var arrow = window.AddIcon("arrow", tabPlace + (TabSize.X / 2 + 76, 8), 120).Node.Hidden();
        arrow.Stretch = (-1, 1);
        arrow.Animate(Clips.Drift(arrow.Position, (16, 0), 0.7f));
        return arrow;
    }
}
