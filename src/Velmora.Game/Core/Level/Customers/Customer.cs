namespace Velmora.Game;

/// <summary>A visit only ever moves forward through these, which is what makes a customer pay and leave once.</summary>
public enum CustomerPhase
{
    Pooled,
    WalkingIn,
    Waiting,
    Paying,
    Leaving,
}

/// <summary>One customer of a kitchen's pool: it walks in, orders, waits, pays and walks out.</summary>
public sealed partial class Customer : GameComponent
{
    /// <summary>Stands in an order's place once an item is on its way to it; no item has this id.</summary>
    public const string ServedOrder = "Garbage_Customer";

    private const float BubbleStep = 0.2f;

    private static readonly string[] SmallIcons = ["C1_2", "D1_2", "TEA_1", "D1_3"];

    private readonly List<string> _orderID = [];
    private CustomerStayPosition? _seat;
    private TargetKind _goal;

    public required CustomerLook Look { get; init; }

    /// <summary>The order bubble.</summary>
    public required Node orderBox { get; init; }

    /// <summary>The bubble's slots; the children of each are its ingredient icons.</summary>
    public required Node[] orders { get; init; }

    /// <summary>Fits the bubble to that many orders, and their icons into it.</summary>
    public required Action<int> LayOutBubble { get; init; }

    public required (Vec2 Exit, Vec2 Spawn) positionsOfCustomer { get; init; }

    public CustomerPhase Phase { get; private set; }

    public bool isSent => Phase != CustomerPhase.Pooled;

    public bool isWaiting => Phase == CustomerPhase.Waiting;

    public IReadOnlyList<string> orderID => _orderID;

    public int rewardOfItems { get; private set; }

    public int dishesServed { get; private set; }

    private CustomerManager customerManager => field ??= Scenes.Get<CustomerManager>();

    private GameManager gameManager => field ??= Scenes.Get<GameManager>();

    public void sendCustomerWithOrder(CustomerStayPosition seat, IReadOnlyList<string> orderIDs, TargetKind goal)
    {
        resetThing();
        (Phase, _seat, _goal) = (CustomerPhase.WalkingIn, seat, goal);
        seat.customerHoldingSpace = this;
        _orderID.AddRange(orderIDs.Take(orders.Length));
        timeOfCustomer /= orderIDs.Count switch { 1 => 3, 2 => 2, _ => 1 };

        Node.Active = true;
        Look.WalkIn();
        targetedImage.Picture = imagesOfTarget[(int)goal];
        ShowThumbIfItCounts();
        Node.MoveTo(seat.Node.WorldPosition, seat.timeToReachPosition).Then(() =>
        {
            Look.Greet();
            openOrderBox();
        });
    }

    /// <summary>Sets the first open order for that dish aside, and returns its slot; null if this customer does not wait for one.</summary>
    public Node? Claim(string dishId)
    {
        int index = isWaiting ? _orderID.IndexOf(dishId) : -1;
        if (index < 0)
        {
            return null;
        }

        _orderID[index] = ServedOrder;
        return orders[index];
    }

    /// <summary>An item has landed in its slot. It still joins a payment that began during its flight, but starts no second one.</summary>
    public void gotFood(Node slot, int price)
    {
        if (Phase is not (CustomerPhase.Waiting or CustomerPhase.Paying))
        {
            return;
        }

        EmptySlot(slot);
        rewardOfItems += price;
        getDishesAndSet();
        Look.happySound();
        Look.Smile();
        if (!orders.Any(order => order.Active))
        {
            customerManager.customerServed();
            collectReward();
        }
    }

    /// <summary>Leaves at once, and without what it had not yet paid.</summary>
    public void resetCustomer()
    {
        _patience?.Stop();
        resetThing();
        quitCustomer();
    }

    private static void EmptySlot(Node slot)
    {
        foreach (var node in slot.Subtree())
        {
            node.Active = false;
        }
    }

    private void getDishesAndSet() => dishesServed++;

    private void resetThing()
    {
        rewardOfItems = dishesServed = 0;
        timeOfCustomer = totalTime;
        isAngery = false;
        _orderID.Clear();
    }

    private void openOrderBox()
    {
        LayOutBubble(_orderID.Count);
        orderBox.Active = true;
        orderBox.ScaleTo(0.9f, BubbleStep).ThenScaleTo(0.75f, BubbleStep).Then(() =>
        {
            loadOrders();
            Phase = CustomerPhase.Waiting;
            StartPatience();
        });
    }

    private void loadOrders()
    {
        Sound.loadOrderSound();
        foreach (var (dishId, slot) in _orderID.Zip(orders))
        {
            slot.Active = true;
            foreach (var (name, icon) in ProductsGame.instance.getIngridientsList(dishId).Zip(slot.Children))
            {
                icon.Active = true;
                icon.Image.Picture = ProductsGame.instance.getSprite(name);
                icon.Scale = SmallIcons.Contains(name) ? 0.85f : 1;
            }

            if (GameConstants.levelNumberForTutorial.Contains(gameManager.levelNumber))
            {
                gameManager.sendIDForTutorial(dishId);
            }
        }

        LayOutBubble(_orderID.Count);
    }

    private void quitCustomer()
    {
        if (Phase is CustomerPhase.Pooled or CustomerPhase.Leaving)
        {
            return;
        }

        // A customer who is still arriving turns round, and its bubble stays empty.
        Phase = CustomerPhase.Leaving;
        Node.StopTweens();
        orderBox.StopTweens();
        Array.ForEach(orders, EmptySlot);
        offPatienceBar();
        orderBox.ScaleTo(1, BubbleStep).ThenScaleTo(0.3f, BubbleStep).Then(sendNextCustomer);
    }

    /// <summary>Frees the seat and walks out, which brings the next customer.</summary>
    private void sendNextCustomer()
    {
        orderBox.Active = false;
        Look.Walk();

        // The seat is free before the walk ends, so the next customer is on the way while this one goes.
        var seat = _seat!;
        seat.customerHoldingSpace = null;
        _seat = null;
        _orderID.Clear();
        gameManager.sendNextCustomer();

        Node.MoveTo(positionsOfCustomer.Exit, seat.timeToOutPosition).Then(() =>
        {
            Phase = CustomerPhase.Pooled;
            Look.doOffAnimationOfCustomer();
            Node.Active = coinsParticles.Active = false;
            Node.WorldPosition = positionsOfCustomer.Spawn;
        });
    }
}
