using static Velmora.Game.LimitKind;
using static Velmora.Game.SideTargetKind;
using static Velmora.Game.TargetKind;

namespace Velmora.Levels;

/// <summary>A level's character. The side target joins in from its second sub-level on, so that it never blocks the road.</summary>
internal sealed record Shift(TargetKind Goal, LimitKind Limit, SideTargetKind SideTarget = None)
{
    /// <summary>The levels take these in turn, level 2 the third. No two neighbours have the same goal.</summary>
    public static readonly Shift[] Rota =
    [
        // Afternoon tea
        new(ThumbsUp, Time) { Craving = dish => !dish.IsPlated, Patience = 1.4 },
        // A banquet
        new(Coins, Time, NoDispose) { OrderSize = 0.7, Pace = 0.93 },
        // An easy-going day
        new(Dishes, Customers),
        // Coffee break
        new(Coins, Time) { Craving = dish => !dish.IsPlated, Pace = 0.95 },
        // The critics
        new(ThumbsUp, Customers, NoBurn) { Patience = 1.6 },
        // Lunch rush
        new(Dishes, Time, NoDispose) { OrderSize = -0.4, Pace = 0.95 },
        // Families
        new(Coins, Customers, NoAngryCustomer) { OrderSize = 0.5, SmallestOrder = 2, Patience = 1.2 },
        // The house speciality
        new(Dishes, Time, NoBurn) { Craving = dish => dish.Line == 'A', Pace = 0.86 },
        // Commuters
        new(Coins, Customers) { Patience = 0.85 },
        // Opening night
        new(ThumbsUp, Time, NoDispose) { OrderSize = 0.2, Patience = 1.7, Pace = 0.95 },
        // Gourmets
        new(Coins, Time, NoBurn) { Craving = dish => dish.Toppings > 0, Pace = 0.94 },
        // The regulars
        new(Dishes, Customers, NoAngryCustomer) { Craving = dish => dish.Line == 'B', SmallestOrder = 2, Patience = 1.35, Pace = 0.92 },
    ];

    /// <summary>The dishes that are ordered twice as often as usual.</summary>
    public Func<Dish, bool> Craving { get; init; } = _ => false;

    /// <summary>Added to the restaurant's.</summary>
    public double OrderSize { get; init; }

    /// <summary>A lone order has little patience and waits behind the bigger ones, which is unfair where nobody may leave.</summary>
    public int SmallestOrder { get; init; } = 1;

    /// <summary>Times the restaurant's.</summary>
    public double Patience { get; init; } = 1;

    /// <summary>Times the restaurant's, where the orders leave stoves idle or the clock cuts big ones short.</summary>
    public double Pace { get; init; } = 1;
}
