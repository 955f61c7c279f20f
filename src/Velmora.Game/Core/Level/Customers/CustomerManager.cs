namespace Velmora.Game;

/// <summary>Seats customers from a fixed pool, and gives each tapped dish to the first who waits for it.</summary>
public sealed class CustomerManager : GameComponent
{
    private const float ServingFlight = 0.2f;

    private readonly List<Customer> _customerOnTableList = [];

    /// <summary>The seats, in the order in which they are filled.</summary>
    public required CustomerStayPosition[] customerStayPosition { get; init; }

    /// <summary>The pool, in the order in which it is drawn on.</summary>
    public required List<Customer> customer { get; init; }

    /// <summary>Those who were sent and have not begun to pay, in the order of their sending.</summary>
    public IReadOnlyList<Customer> customerOnTableList => _customerOnTableList;

    private GameManager gameManager => field ??= Scenes.Get<GameManager>();

    public void setTotalTimeOfCustomer(int targetLCustomerTime) => customer.ForEach(guest => guest.setTimeOfCustomer(targetLCustomerTime));

    public void activeHappyCustomerPowerUp() => customer.ForEach(guest => guest.isAutoOn = true);

    public void sendCustomerWithOrder(IReadOnlyList<string> orderIDs, TargetKind goal)
    {
        var guest = customer.Find(candidate => !candidate.isSent);

        // These two levels take the pool in turn, so that a face does not come back at once.
        if (guest is not null && gameManager.levelNumber is 1 or 21)
        {
            customer.Remove(guest);
            customer.Add(guest);
        }

        if (guest is null || Array.Find(customerStayPosition, candidate => !candidate.isOccupied) is not { } seat)
        {
            // The next send step offers the same order list again.
            gameManager.customerCounter--;
            return;
        }

        _customerOnTableList.Add(guest);
        guest.sendCustomerWithOrder(seat, orderIDs, goal);
    }

    public void clickedOnItem(Node clickedItem)
    {
        Log.Error($"3 : {clickedItem.Name}");
        var item = clickedItem.Get<OrderServingScript>();
        foreach (var guest in _customerOnTableList)
        {
            if (guest.Claim(item.idOfProduct) is { } slot)
            {
                Sound.itemThrowSound();
                serveItem(guest, slot, item);
                return;
            }
        }

        item.OnNobodyWantsIt();
    }

    /// <summary>The place in <see cref="customerOnTableList"/> of whoever has the least patience left; of equals, the later.</summary>
    public int? isAnyCustomerWaiting()
    {
        var neediest = _customerOnTableList.Where(guest => guest.isWaiting).Reverse().MinBy(guest => guest.timeOfCustomer);
        return neediest is null ? null : _customerOnTableList.IndexOf(neediest);
    }

    public void giveCupCakeToCustomer(Node cupCake, int waitingCustomerNumber) =>
        _customerOnTableList[waitingCustomerNumber].giveCupCakeToCustomer(cupCake);

    /// <summary>Sends everybody home without paying.</summary>
    public void resetCustomer()
    {
        customer.ForEach(guest => guest.resetCustomer());
        _customerOnTableList.Clear();
    }

    public void removecustomerFromList(Customer guest) => _customerOnTableList.Remove(guest);

    public void customerIsAngry(SideTargetKind sideTargetNumber) => gameManager.CustomerRanOutOfPatience(sideTargetNumber);

    public void customerServed() => Count(GameConstants.customerServingCounter, 500, GameConstants.achievment500Customers);

    private static void dishServed(OrderServingScript item)
    {
        Count(GameConstants.dishServingCounter, 500, GameConstants.achievment500Dishes);
        if (item.isDrink)
        {
            Count(GameConstants.drinkServingCounter, 100, GameConstants.achievment100Drinks);
        }
    }

    private static void Count(string key, int threshold, string achievement)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        if (count == threshold)
        {
            Economy.GrantAchievement(achievement);
        }
    }

    private void serveItem(Customer guest, Node slot, OrderServingScript item)
    {
        // In flight it takes no taps, or a double click would serve two orders with one dish.
        item.Node.IgnoresTaps = true;
        item.Node.ScaleTo(0.3f, ServingFlight);
        item.Node.MoveTo(slot.WorldPosition, ServingFlight).Then(() =>
        {
            item.Node.IgnoresTaps = false;
            Sound.itemRecieveSound();
            guest.gotFood(slot, item.priceOfServingItem);
            gameManager.adComboCoins(item.priceOfServingItem);
            item.onServingAction();
            dishServed(item);
        });
    }
}
