using static Velmora.Game.LimitKind;
using static Velmora.Game.SideTargetKind;
using static Velmora.Game.TargetKind;

namespace Velmora.Levels;

/// <summary>A level's character. The side target joins in from its second sub-level on, so that it never blocks the road.</summary>
internal sealed record Shift(TargetKind Goal, LimitKind Limit, SideTargetKind SideTarget = None)
{
    /// <summary>The levels take these in turn. No two neighbours have the same goal.</summary>
    public static readonly Shift[] Rota =
    [
        new(Dishes, Customers), // An easy-going day
        new(Coins, Time) { Craving = dish => !dish.IsPlated }, // Coffee break
        new(ThumbsUp, Customers, NoBurn) { Patience = 1.5 }, // The critics
        new(Dishes, Time, NoDispose) { OrderSize = -0.4 }, // Lunch rush
        new(Coins, Customers, NoAngryCustomer) { OrderSize = 0.5, Patience = 1.3 }, // Families
        new(Dishes, Time, NoBurn) { Craving = dish => dish.Line == 'A' }, // The house speciality
        new(Coins, Customers) { Patience = 0.85 }, // Commuters
        new(ThumbsUp, Time, NoDispose) { Patience = 1.5, OrderSize = 0.2 }, // Opening night
        new(Coins, Time, NoBurn) { Craving = dish => dish.Toppings > 0 }, // Gourmets
        new(Dishes, Customers, NoAngryCustomer) { Craving = dish => dish.Line == 'B', Patience = 1.4 }, // The regulars
        new(ThumbsUp, Time) { Craving = dish => !dish.IsPlated, Patience = 1.3 }, // Afternoon tea
        new(Coins, Time, NoDispose) { OrderSize = 0.7 }, // A banquet
    ];

    /// <summary>The dishes that are ordered twice as often as usual.</summary>
    public Func<Dish, bool> Craving { get; init; } = _ => false;

    /// <summary>Added to the restaurant's.</summary>
    public double OrderSize { get; init; }

    /// <summary>Times the restaurant's.</summary>
    public double Patience { get; init; } = 1;
}
