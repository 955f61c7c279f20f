namespace Velmora.Levels;

/// <summary>Turns the design into records, the same ones every time.</summary>
internal sealed class Composer(Restaurant restaurant, int level)
{
    /// <summary>The walk in, the order and the payment, in <see cref="Dish.Work"/>.</summary>
    private const double WorkOfAVisit = 0.3;

    /// <summary>A timed level holds this many times the work that is expected, so that a fast player has somebody to serve.</summary>
    private const double TimedSurplus = 1.35;

    /// <summary>Taken off the share on a level that introduces a dish.</summary>
    private const double EaseWhileLearning = 0.07;

    /// <summary>Taken off the share of a thumbs-up goal, where one second too late costs a whole customer.</summary>
    private const double EaseForThumbs = 0.05;

    /// <summary>A first sub-level opens the road, so its coins can be had without any card that raises a price.</summary>
    private const double MostOfThePlainPrices = 0.9;

    private const int BonusCustomers = 40;

    private readonly double _progress = restaurant.ProgressAt(level);
    private readonly Shift _shift = Shift.Rota[(level + Shift.Rota.Length - 2) % Shift.Rota.Length];
    private readonly Dish? _newDish = Array.Find(restaurant.Menu, dish => dish.FirstLevel == level);

    private double Ease => (_newDish is null ? 0 : EaseWhileLearning) + (_shift.Goal == TargetKind.ThumbsUp ? EaseForThumbs : 0);

    public static IEnumerable<LevelRecord[]> AllLevels() =>
        from restaurant in Restaurants.All
        from level in Enumerable.Range(restaurant.FirstLevel, restaurant.LastLevel - restaurant.FirstLevel + 1)
        select new Composer(restaurant, level).SubLevels();

    // The map offers only the last level's first sub-level. The other two places hold the bonus levels.
    private LevelRecord[] SubLevels() => level == GameConstants.LastLevel
        ? [Compose(SubLevel.All.Length - 1) with { Key = 1 }, .. Restaurants.All[..2].Select(owner => new Composer(owner, owner.LastLevel).Bonus())]
        : [.. SubLevel.All.Select((_, i) => (level == restaurant.FirstLevel ? Teach(restaurant.Lessons[i]) : Compose(i)) with { Key = Key(i) })];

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
        int seconds = RoundTo(5, restaurant.Seconds.At(_progress) * subLevel.Length);
        double work = restaurant.Pace.At(_progress) * _shift.Pace * seconds / 60;
        double orderSize = restaurant.OrderSize.At(_progress) + _shift.OrderSize + subLevel.ExtraOrders;
        var dealer = new Dealer(restaurant.MenuAt(level), IsCraved, orderSize, _shift.SmallestOrder, seed: 10 * level + index);

        // The hint for a new dish comes with the first plate, which must therefore be meant for it.
        List<Dish[]> customers = _newDish is not null && index == 0 ? [[_newDish]] : [];
        DealUpTo(work);
        double goal = Earnings(customers) * (restaurant.Share.At(_progress) + subLevel.ExtraShare - Ease);
        DealUpTo(_shift.Limit == LimitKind.Time ? TimedSurplus * work : work);
        if (index == 0 && _shift.Goal == TargetKind.Coins)
        {
            goal = Math.Min(goal, MostOfThePlainPrices * PlainPrices(customers));
        }

        double patience = restaurant.Patience.At(_progress) * _shift.Patience * subLevel.PatienceFactor;
        return Record(customers, RoundTo(1, patience), _shift.Goal, RoundTo(goal < 50 ? 1 : goal < 500 ? 5 : 10, goal)) with
        {
            Time = _shift.Limit == LimitKind.Time ? seconds : 0,
            SideTarget = index > 0 ? _shift.SideTarget : SideTargetKind.None,
        };

        void DealUpTo(double total)
        {
            while (customers.Sum(orders => WorkOfAVisit + orders.Sum(dish => dish.Work)) < total)
            {
                customers.Add(dealer.NextCustomer());
            }
        }
    }

    /// <summary>It runs until the third strike, so its goal is no more than a mark to aim at: one round of its customers.</summary>
    private LevelRecord Bonus()
    {
        var dealer = new Dealer(restaurant.Menu, craving: _ => false, restaurant.OrderSize.At(_progress), smallestOrder: 1, seed: level);
        Dish[][] customers = [.. Enumerable.Range(0, BonusCustomers).Select(_ => dealer.NextCustomer())];
        return Record(customers, RoundTo(1, restaurant.Patience.At(_progress)), TargetKind.Coins, RoundTo(50, Coins(customers)));
    }

    private bool IsCraved(Dish dish) => dish == _newDish || _shift.Craving(dish);

    private double Earnings(List<Dish[]> customers) => _shift.Goal switch
    {
        TargetKind.Coins => Coins(customers),
        TargetKind.Dishes => customers.Sum(orders => orders.Length),
        _ => customers.Count,
    };

    private double Coins(IEnumerable<Dish[]> customers) => PlainPrices(customers) * restaurant.Markup.At(_progress);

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
