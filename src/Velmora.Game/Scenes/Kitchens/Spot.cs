namespace Velmora.Game;

/// <summary>A station's place on the canvas, and the upgrade stage that opens it.</summary>
internal readonly record struct Spot(Vec2 At, int Stage = 0)
{
    /// <summary>One station for each stage, in the order given.</summary>
    public static Spot[] Column(float x, params float[] ys) => [.. ys.Select((y, stage) => new Spot((x, y), stage))];

    /// <inheritdoc cref="Column"/>
    public static Spot[] Row(float y, params float[] xs) => [.. xs.Select((x, stage) => new Spot((x, y), stage))];
}

/// <summary>The measures that one kitchen's stations share, from each station's origin. The first five are tap areas.</summary>
internal sealed record Fittings
{
    public required Rect Source { get; init; }

    public required Rect Stove { get; init; }

    public required Rect Plate { get; init; }

    public required Rect Topping { get; init; }

    public required Rect Product { get; init; }

    public required Vec2 ItemOnStove { get; init; }

    public required Vec2 StoveRing { get; init; }

    public float RingSize { get; init; } = 56;

    /// <summary>Less than 1 where a tall dish would hide the one behind.</summary>
    public float DishScale { get; init; } = 1;

    /// <summary>Less than 1 where smoke would hide the stove behind.</summary>
    public float SmokeScale { get; init; } = 1;

    /// <summary>How many looks an upgraded topping, product or machine goes through.</summary>
    public int Stages { get; init; } = 3;

    /// <summary>A tap area that is centred <paramref name="above"/> the origin.</summary>
    public static Rect Tap(float width, float height, float above = 0) => Rect.Around((0, above), (width, height));
}
