namespace Velmora.Game;

/// <summary>One sub-level of the level data.</summary>
public sealed record LevelRecord
{
    public static LevelRecord None { get; } = new();

    /// <summary>The limit in seconds; below 1 the level is limited by its customers instead.</summary>
    public int Time { get; init; }

    public int Dishes { get; init; }

    public int ThumbsUp { get; init; }

    public int Coins { get; init; }

    /// <summary>The keys that completing it earns.</summary>
    public int Key { get; init; }

    /// <summary>The patience, in seconds, of a customer with three orders. Two orders get half of it, one a third.</summary>
    public int CustomerTime { get; init; }

    public SideTargetKind SideTarget { get; init; }

    public int Restaurant { get; init; }

    /// <summary>Places in the kitchen's list of station objects that a level can unlock.</summary>
    public IReadOnlyList<int> UnlockItems { get; init; } = [];

    /// <summary>Each customer's dish ids.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Customers { get; init; } = [];

    /// <summary>The first of coins, dishes and thumbs-up that is asked for; coins when none is.</summary>
    public (TargetKind Kind, int Total) Goal =>
        Coins >= 1 ? (TargetKind.Coins, Coins)
        : Dishes >= 1 ? (TargetKind.Dishes, Dishes)
        : ThumbsUp >= 1 ? (TargetKind.ThumbsUp, ThumbsUp)
        : (TargetKind.Coins, Coins);

    public (LimitKind Kind, int Total) Limit => Time >= 1 ? (LimitKind.Time, Time) : (LimitKind.Customers, Customers.Count);
}
