namespace Velmora.Levels;

/// <summary>Turns the design into records, the same ones every time.</summary>
internal sealed class Composer(Restaurant restaurant, int level)
{
    /// <summary>The walk in, the order and the payment, in <see cref="Dish.Work"/>.</summary>
    private const double WorkOfAVisit = 0.3;

    /// <summary>A timed level holds this many times the work that is expected, so that a fast player has somebody to serve.</summary>
    private const double TimedSurplus = 1.35;

    /// <summary>Taken off the share of the sub-level that introduces a dish.</summary>
    private const double EaseWhileLearning = 0.07;

    /// <summary>Taken off the share of a thumbs-up goal, where one second too late costs a whole customer.</summary>
    private const double EaseForThumbs = 0.05;

    /// <summary>Taken off the share of a timed level, whose last customers leave without paying.</summary>
    private const double EaseAgainstTheClock = 0.04;

    /// <summary>A first sub-level opens the road, so its coins can be had without any card that raises a price.</summary>
    private const double MostOfThePlainPrices = 0.8;

    private const int BonusCustomers = 40;

    private readonly double _progress = restaurant.ProgressAt(level);
    private readonly Shift _shift = Shift.Rota[level % Shift.Rota.Length];

    private double Ease => (_shift.Goal == TargetKind.ThumbsUp ? EaseForThumbs : 0) + (IsTimed ? EaseAgainstTheClock : 0);

    private bool IsTimed => _shift.Limit == LimitKind.Time;

    public static IEnumerable<LevelRecord[]> AllLevels() =>
        from restaurant in Restaurants.All
        from level in Enumerable.Range(restaurant.FirstLevel, restaurant.LastLevel - restaurant.FirstLevel + 1)
        select new Composer(restaurant, level).SubLevels();

    private LevelRecord[] SubLevels() => level == GameConstants.LastLevel
        ? Finale()
        : [.. Enumerable.Range(0, SubLevel.All.Length).Select(index => Design(index) with { Key = Key(index) })];

    // The map offers only the last level's first sub-level, which is as hard as a third. The other two places hold the bonus levels.
    private LevelRecord[] Finale() =>
    [
        Compose(SubLevel.All.Length - 1) with { Key = 1 },
        .. Restaurants.All[..2].Select(owner => new Composer(owner, owner.LastLevel).Bonus()),
    ];

    private LevelRecord Design(int index) => level == restaurant.FirstLevel ? Teach(restaurant.Lessons[index]) : Compose(index);

    private int Key(int subLevel) => SubLevel.KeyRota[(level - 1) % SubLevel.KeyRota.Length] == subLevel ? 1 : 0;

    private LevelRecord Teach(Lesson lesson)
    {
        var customers = lesson.Customers.Split(' ').Select(orders => orders.Split('+').Select(Find).ToArray());
        return Record(customers, lesson.Patience, lesson.Goal, lesson.Total);

        Dish Find(string name) => restaurant.Menu.Single(dish => dish.Id == $"{name}_{restaurant.Number}");
    }

    private LevelRecord Compose(int index)
    {
        var subLevel = SubLevel.All[index];
        var newDish = index == 0 ? Array.Find(restaurant.Menu, dish => dish.FirstLevel == level) : null;
        int seconds = RoundTo(5, restaurant.Seconds.At(_progress) * subLevel.Length);
        double work = restaurant.Pace.At(_progress) * _shift.Pace * seconds / 60;
        double orderSize = restaurant.OrderSize.At(_progress) + _shift.OrderSize + subLevel.ExtraOrders;
        var dealer = new Dealer(restaurant.MenuAt(level), IsCraved, orderSize, _shift.SmallestOrder, seed: 10 * level + index);

        // The hint for a new dish comes with the first plate, which must therefore be meant for it.
        List<Dish[]> customers = newDish is null ? [] : [[newDish]];
        DealUpTo(work);
        double goal = Earnings(customers) * (restaurant.ShareAt(_progress, index) - Ease - (newDish is null ? 0 : EaseWhileLearning));
        DealUpTo(IsTimed ? TimedSurplus * work : work);
        if (index == 0 && _shift.Goal == TargetKind.Coins)
        {
            goal = Math.Min(goal, MostOfThePlainPrices * PlainPrices(customers));
        }

        double patience = restaurant.Patience.At(_progress) * _shift.Patience * subLevel.PatienceFactor;
        return Record(customers, RoundTo(1, patience), _shift.Goal, RoundTo(goal < 50 ? 1 : goal < 500 ? 5 : 10, goal)) with
        {
            Time = IsTimed ? seconds : 0,
            SideTarget = index > 0 ? _shift.SideTarget : SideTargetKind.None,
        };

        bool IsCraved(Dish dish) => dish == newDish || _shift.Craving(dish);

        void DealUpTo(double total)
        {
            while (customers.Sum(orders => WorkOfAVisit + orders.Sum(dish => dish.Work)) < total)
            {
                customers.Add(dealer.NextCustomer());
            }
        }
    }

    /// <summary>It runs until the third strike, so its goal is no more than a mark to aim at: a round of its customers.</summary>
    private LevelRecord Bonus()
    {
        var dealer = new Dealer(restaurant.Menu, craving: _ => false, restaurant.OrderSize.At(_progress), smallestOrder: 1, seed: level);
        Dish[][] customers = [.. Enumerable.Range(0, BonusCustomers).Select(_ => dealer.NextCustomer())];
        return Record(customers, RoundTo(1, restaurant.Patience.At(_progress)), TargetKind.Coins, RoundTo(50, PlainPrices(customers)));
    }

    private double Earnings(List<Dish[]> customers) => _shift.Goal switch
    {
        TargetKind.Coins => PlainPrices(customers) * restaurant.Markup.At(_progress),
        TargetKind.Dishes => customers.Sum(orders => orders.Length),
        _ => customers.Count,
    };

    private LevelRecord Record(IEnumerable<Dish[]> customers, int patience, TargetKind goal, int total) => new()
    {
        Restaurant = restaurant.Number,
        Coins = goal == TargetKind.Coins ? total : 0,
        Dishes = goal == TargetKind.Dishes ? total : 0,
        ThumbsUp = goal == TargetKind.ThumbsUp ? total : 0,
        CustomerTime = patience,
        UnlockItems = restaurant.UnlocksAt(level),
        Customers = [.. customers.Select(orders => Array.ConvertAll(orders, dish => dish.Id))],
    };

    private static int PlainPrices(IEnumerable<Dish[]> customers) => customers.Sum(orders => orders.Sum(dish => dish.Price));

    private static int RoundTo(int step, double value) => step * (int)Math.Round(value / step);
}
