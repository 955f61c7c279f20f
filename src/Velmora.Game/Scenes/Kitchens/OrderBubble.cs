/*
 * Builds and lays out one customer's order bubble. The constructor creates the slots, a row behind
 * the scenes for each slot, and the patience parts, with all that belongs to the wait under one
 * node. The rules then fill a slot's icons and call LayOut, which sizes the bubble to the number
 * of orders, places it beside the customer and fits each dish to its row.
 */
namespace Velmora.Game;

/// <summary>
/// A customer's order bubble. It lies on a layer above all customers, so that nobody who walks past hides an order.
/// It rests at a scale of 0.75, and its sizes here are larger to match.
/// </summary>
internal sealed class OrderBubble
{
    private const int MostOrders = 3;
    /// <summary>
    /// The most pictures a single dish can be stacked from, since AddSlot makes this many icons and
    /// no more are added here.
    /// </summary>
    private const int IconsPerOrder = 5;
    private const float Width = 250;
    private const float RowHeight = 144;
    private const float Head = 14;
    private const float Foot = 70;

    private static readonly Vec2 BesideHead = (232, -42);
    private static readonly Vec2 DishSize = (222, 134);
    private static readonly Vec2 TailRoot = (3 - Width / 2, -12);

    private readonly Node _customer;
    private readonly Node _waiting;
    private readonly Node _track;
    private readonly Node[] _rows;
    private readonly Image _rim;
    private readonly Node _alert;

    public OrderBubble(Node layer, Node customer)
    {
        _customer = customer;
        Node = layer.AddImage(Ui.Hud["bubble"], name: "Order").Node.Hidden();
        // Starts below the resting scale of 0.75. LayOut doesn't touch the scale, so whoever shows
        // the bubble has to bring it up.
        Node.Scale = 0.3f;
        Node.AddImage(Ui.Hud["bubble-tail"], TailRoot);
        Slots = [.. Enumerable.Range(0, MostOrders).Select(_ => AddSlot())];

        // The rules show the bar's parent for as long as the customer waits, and with it all else that belongs to the wait.
        _waiting = Node.Add("Waiting").Hidden();
        Node.Add(new StandIn(Node.AddImage(Ui.Hud["bubble-dots"]).Node, _waiting));
        // Needs Slots to be filled already, as each row is paired with the slot of the same index.
        _rows = [.. Slots.Select(AddRow)];
        _rim = _waiting.AddImage(Ui.Hud["bubble-rim"]).Hidden();
        _rim.Node.AddImage(Ui.Hud["bubble-rim-tail"], TailRoot);
        _alert = _rim.Node.AddIcon("alert", default, 84).Node.Animate(Clips.Pulse(0.4f, 0.14f)).Node;
        _track = _waiting.AddImage(Ui.Hud["patience-track"], size: (178, 32)).Node;
        // Must stay a direct child of _waiting, because the rules show the wait through this bar's
        // parent.
        PatienceBar = _waiting.AddImage(Ui.Hud["patience-fill"], size: (160, 22), name: "Patience");
        _waiting.Add(new PatienceGauge
        {
            Bar = PatienceBar,
            Badge = _track.AddImage(null, (-102, 0), (54, 54), "Mood"),
            Alarm = _rim.Node,
            Moods = [Ui.Hud["mood-happy"], Ui.Hud["mood-flat"], Ui.Hud["mood-angry"]],
        });
    }

    public Node Node { get; }

    public Node[] Slots { get; }

    public Image PatienceBar { get; }

    /// <summary>
    /// Call it after the slots have their pictures and the customer has reached the seat: FitDish
    /// measures the pictures shown at that moment, and the bubble doesn't follow later steps. No
    /// orders still leave room for one row.
    /// </summary>
    public void LayOut(int orders)
    {
        // One order gives 14 + 144 + 70 = 228, three give 516.
        float height = Head + Math.Max(1, orders) * RowHeight + Foot;
        // World positions are needed because bubble and customer hang on different layers.
        Node.WorldPosition = _customer.WorldPosition + BesideHead;
        Node.Image.Size = _rim.Size = (Width, height);
        _track.Position = (18, 46 - height / 2);
        PatienceBar.Node.Position = _track.Position + (4, 0);
        _alert.Position = (14 - Width / 2, height / 2 - 10);
        foreach (var (i, slot) in Slots.Index())
        {
            // Rows are counted down from the top edge. With two orders the height is 372, so the
            // centres lie at 186 - 14 - 72 = 100 and at -44.
            slot.Position = _rows[i].Position = (-1, height / 2 - Head - (i + 0.5f) * RowHeight);
            _rows[i].Active = i < orders;
            FitDish(slot);
        }
    }

    // A dish's pictures share one origin, so they are moved and scaled as one.
    private static void FitDish(Node slot)
    {
        Rect[] layers =
            [.. slot.Children.Where(icon => icon is { Active: true, Image.Picture: not null }).Select(icon => icon.Image.Bounds)];
        // Min throws on an empty array, so a slot without visible pictures keeps its scale and
        // positions.
        if (layers.Length == 0)
        {
            return;
        }

        Vec2 low = (layers.Min(box => box.Left), layers.Min(box => box.Bottom));
        Vec2 high = (layers.Max(box => box.Right), layers.Max(box => box.Top));
        // The tighter side decides, so the dish keeps its proportions: 300 by 100 gives min(0.74,
        // 1.34) = 0.74. A small dish is enlarged in the same way.
        slot.Scale = Math.Min(DishSize.X / (high.X - low.X), DishSize.Y / (high.Y - low.Y));
        foreach (var icon in slot.Children)
        {
            // Brings the centre of the joint box to the slot's origin: corners (-50, -20) and (70,
            // 60) move an icon of scale 1 by (-10, -20). Hidden icons move too and stay aligned.
            icon.Position = -(low + high) / 2 * icon.Scale;
        }
    }

    private Node AddRow(Node slot, int index)
    {
        var row = _waiting.Add("Row");
        if (index > 0)
        {
            row.AddImage(Ui.Hud["bubble-divider"], (0, RowHeight / 2));
        }

        // The tick belongs to the row and not to the slot, so it can be seen while the slot is
        // hidden.
        var tick = row.AddImage(Ui.Hud["served"]).Node.Hidden().Animate(Clips.Bump).Node;
        return row.Add(new StandIn(tick, slot)).Node;
    }

    private Node AddSlot()
    {
        var slot = Node.Add("Slot").Hidden();
        for (int i = 0; i < IconsPerOrder; i++)
        {
            slot.AddImage(null, name: "Ingredient").Hidden();
        }

        return slot;
    }
}
