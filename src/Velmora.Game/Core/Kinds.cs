namespace Velmora.Game;

/// <summary>What a level's goal counts.</summary>
public enum TargetKind
{
    Coins,
    Dishes,
    ThumbsUp,
}

/// <summary>What ends a level.</summary>
public enum LimitKind
{
    Time,
    Customers,
}

/// <summary>What must not happen in a level. Stations and customers report their mishaps by the same numbers.</summary>
public enum SideTargetKind
{
    None,
    NoBurn,
    NoDispose,
    NoAngryCustomer,
}

public enum PowerUpKind
{
    HappyCustomers,
    BurntSave,
    InstantCooking,
    DoubleCoins,
}
