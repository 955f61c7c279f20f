namespace Velmora.Levels;

/// <summary>A record written by hand, with no time limit.</summary>
/// <param name="Goal">What it counts.</param>
/// <param name="Total">How many of them.</param>
/// <param name="Patience">The seconds that three orders get.</param>
/// <param name="Customers">Customers apart by spaces, a customer's dishes by plus signs, ids without the restaurant's number.</param>
internal sealed record Lesson(TargetKind Goal, int Total, int Patience, string Customers);

/// <summary>One restaurant's stretch of the road. Its curves describe the first sub-level of an ordinary shift.</summary>
internal sealed record Restaurant(int Number, int FirstLevel, int LastLevel)
{
    public required Dish[] Menu { get; init; }

    /// <summary>A station that no dish needs, and the level that brings it.</summary>
    public (Enum Station, int Level)? Extra { get; init; }

    /// <summary>The sub-levels of its first level.</summary>
    public required Lesson[] Lessons { get; init; }

    /// <summary>How long a level is meant to take.</summary>
    public required Curve Seconds { get; init; }

    /// <summary>The <see cref="Dish.Work"/> that a steady player who keeps buying upgrades does in a minute.</summary>
    public required Curve Pace { get; init; }

    /// <summary>Dishes a customer, on average.</summary>
    public required Curve OrderSize { get; init; }

    /// <summary>The seconds that three orders get. Two get half, one a third, and a thumbs-up is lost halfway.</summary>
    public required Curve Patience { get; init; }

    /// <summary>What that player is paid for a dish, as a multiple of its price before any upgrade.</summary>
    public required Curve Markup { get; init; }

    /// <summary>The first sub-level's goal, as a share of what that player can earn.</summary>
    public required Curve FirstShare { get; init; }

    /// <summary>The third's. The second's lies halfway.</summary>
    public required Curve ThirdShare { get; init; }

    public double ShareAt(double progress, int subLevel) => double.Lerp(FirstShare.At(progress), ThirdShare.At(progress), subLevel / 2.0);

    public double ProgressAt(int level) => (double)(level - FirstLevel) / (LastLevel - FirstLevel);

    public Dish[] MenuAt(int level) => Array.FindAll(Menu, dish => dish.FirstLevel <= level);

    public int[] UnlocksAt(int level) =>
    [
        .. MenuAt(level).Select(dish => dish.Unlocks).Append(Extra?.Level <= level ? Extra.Value.Station : null)
            .OfType<Enum>().Select(Convert.ToInt32).Order(),
    ];
}
