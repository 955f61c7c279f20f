namespace Velmora.Game;

/// <summary>
/// A customer's order bubble. It lies on a layer above all customers, so that nobody who walks past hides an order.
/// It rests at a scale of 0.75, and its sizes here are larger to match.
/// </summary>
internal sealed class OrderBubble
{
    private const int MostOrders = 3;
    private const int IconsPerOrder = 5;
    private const float Width = 270;
    private const float RowHeight = 150;
    private const float Padding = 46;
    private const float BarX = 98;

    private static readonly Vec2 BesideHead = (240, -40);
    private static readonly Vec2 DishSize = (182, 138);

    private readonly Node _customer;
    private readonly Image _track;
    private readonly Node _badge;

    public OrderBubble(Node layer, Node customer)
    {
        _customer = customer;
        Node = layer.AddImage(Ui.Hud["bubble"], name: "Order").Node.Hidden();
        Node.Scale = 0.3f;
        Node.AddImage(Ui.Hud["bubble-tail"], (2 - Width / 2, -20));
        Slots = [.. Enumerable.Range(0, MostOrders).Select(_ => AddSlot())];

        _track = Node.AddImage(Ui.Hud["patience-track"], (BarX, 14)).Hidden();
        PatienceBar = _track.Node.Add("Patience").Add(new Image(Ui.Hud["patience-fill"]) { FillKind = FillKind.FromBottom });
        _badge = _track.Node.AddImage(null, size: (54, 54), name: "Mood").Node;
        var alarm = _track.Node.AddIcon("alert", default, 70).Hidden().Node;
        alarm.Animate(Clips.Pulse(0.4f, 0.14f));
        _track.Node.Add(new PatienceGauge
        {
            Bar = PatienceBar,
            Badge = _badge.Image,
            Alarm = alarm,
            Moods = [Ui.Hud["mood-happy"], Ui.Hud["mood-flat"], Ui.Hud["mood-angry"]],
        });
    }

    public Node Node { get; }

    public Node[] Slots { get; }

    public Image PatienceBar { get; }

    public void LayOut(int orders)
    {
        orders = Math.Max(1, orders);
        float height = orders * RowHeight + Padding, barLength = height - 76;
        Node.WorldPosition = _customer.WorldPosition + BesideHead;
        Node.Image.Size = (Width, height);
        _track.Size = (32, barLength);
        PatienceBar.Size = (22, barLength - 10);
        _badge.Position = (0, -barLength / 2 - 4);
        _track.Node.Child("alert").Position = (-BarX - Width / 2 + 14, height / 2 - 30);
        foreach (var (i, slot) in Slots.Index())
        {
            slot.Position = (-24, 4 + ((orders - 1) / 2f - i) * RowHeight);
            FitDish(slot);
        }
    }

    // A dish's pictures share one origin, so they are moved and scaled as one.
    private static void FitDish(Node slot)
    {
        Rect[] layers =
            [.. slot.Children.Where(icon => icon is { Active: true, Image.Picture: not null }).Select(icon => icon.Image.Bounds)];
        if (layers.Length == 0)
        {
            return;
        }

        Vec2 low = (layers.Min(box => box.Left), layers.Min(box => box.Bottom));
        Vec2 high = (layers.Max(box => box.Right), layers.Max(box => box.Top));
        slot.Scale = Math.Min(DishSize.X / (high.X - low.X), DishSize.Y / (high.Y - low.Y));
        foreach (var icon in slot.Children)
        {
            icon.Position = -(low + high) / 2 * icon.Scale;
        }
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
