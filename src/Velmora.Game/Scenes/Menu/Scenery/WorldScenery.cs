namespace Velmora.Game;

/// <summary>
/// One world of the level map: its road, what stands beside it, and where on it the levels and gates belong.
/// The road's stops are the gate back, then the levels with their key gates, then the gate forward.
/// </summary>
public sealed partial class WorldScenery
{
    private const int Skies = 5;
    private const float RoomAfterLastStop = 260;

    // Two sizes only, as every size of a picture is a texture of its own.
    private const float FarFrom = 580;
    private const float FarScale = 0.72f;

    private const float ForegroundTo = 150;

    private static readonly Vec2 Clearing = (520, 300);

    private readonly string _sheet;
    private readonly Stretch[] _stretches;

    private WorldScenery(string sheet, Stretch[] stretches) => (_sheet, _stretches) = (sheet, stretches);

    public int FirstLevel { get; private init; }

    public int LastLevel { get; private init; }

    /// <summary>The levels that have a key gate before them.</summary>
    public IReadOnlyList<int> KeyGateLevels { get; private init; } = [];

    /// <summary>A clearing beside the road, in the worlds that have a bonus entry.</summary>
    public Vec2 BonusEntry { get; private init; }

    public Vec2 BackGate => PlaceOfStop(0);

    public Vec2 ForwardGate => PlaceOfStop(StopOf(LastLevel) + 1);

    public float Width => Math.Min(ForwardGate.X + RoomAfterLastStop, _stretches.Length * RoadPiece.Width);

    /// <summary>Stands in for the gate back in the first world.</summary>
    private string? StartMark { get; init; }

    /// <summary>Stands in for the gate forward in the last world.</summary>
    private string? EndMark { get; init; }

    /// <summary>Keeps tall groups away from the bottom edge, in a world whose houses are as bright as the buttons there.</summary>
    private bool HasLowForeground { get; init; }

    private ArtSheet Sheet => Art.Sheet(_sheet);

    public Vec2 PlaceOfLevel(int level) => PlaceOfStop(StopOf(level));

    public Vec2 PlaceOfKeyGate(int levelBehindIt) => PlaceOfStop(StopOf(levelBehindIt) - 1);

    /// <summary>Everything but the levels and gates, with its origin at the bottom left.</summary>
    public Node Build()
    {
        var scenery = new Node("Scenery");
        var (land, road) = (scenery.Add("Land"), scenery.Add("Road"));
        // Plain loops over records rather than queries over tuples: the menu's first part runs this with its code still
        // cold, and each query over a tuple of its own is compiled as the frame waits.
        for (int number = 0; number < _stretches.Length; number++)
        {
            var stretch = _stretches[number];
            var corner = CornerOf(number);
            land.AddImage(Sheet[$"sky-{number % Skies}"], corner);
            land.AddImage(Sheet["ground"], corner);
            if (stretch.Road == RoadPiece.Crossing)
            {
                road.AddImage(Sheet["river"], corner);
            }

            road.AddImage(Sheet[stretch.Road.Id], corner);
        }

        var props = scenery.Add("Props");
        foreach (var (id, at) in Props().OrderByDescending(prop => prop.At.Y))
        {
            props.AddImage(Sheet[id], at).Node.Scale = at.Y > FarFrom ? FarScale : 1;
        }

        return scenery;
    }

    private static Vec2 CornerOf(int stretch) => (stretch * RoadPiece.Width, 0);

    private List<Prop> Props()
    {
        var lots = _stretches
            .SelectMany((stretch, number) => stretch.Lots(HasLowForeground).Select(lot => lot with { At = lot.At + CornerOf(number) }))
            .Where(lot => BonusEntry == default || !Rect.Around(BonusEntry, Clearing).Contains(lot.At));
        List<Prop> props = [];
        foreach (var (choices, at) in lots.OrderBy(lot => lot.At.X))
        {
            props.Add(new(LongestUnseen(choices, props), at));
        }

        if (StartMark is not null)
        {
            props.Add(new(StartMark, BackGate));
        }

        if (EndMark is not null)
        {
            props.Add(new(EndMark, ForwardGate));
        }

        return props;
    }

    /// <summary>Whichever was seen longest ago, so that no twins stand side by side. The first of equals.</summary>
    private static string LongestUnseen(string[] choices, List<Prop> props)
    {
        var (choice, seenAt) = (choices[0], int.MaxValue);
        foreach (string id in choices)
        {
            int at = props.FindLastIndex(prop => prop.Id == id);
            if (at < seenAt)
            {
                (choice, seenAt) = (id, at);
            }
        }

        return choice;
    }

    private int StopOf(int level) => 1 + level - FirstLevel + KeyGateLevels.Count(gated => gated <= level);

    private Vec2 PlaceOfStop(int stop)
    {
        var (stretch, place) = Math.DivRem(stop, RoadPiece.StopCount);
        return _stretches[stretch].Road.Stops[place] + CornerOf(stretch);
    }

    /// <summary>A piece of road with what surrounds it.</summary>
    private sealed record Stretch(RoadPiece Road, District District, string? Landmark = null)
    {
        public IEnumerable<Lot> Lots(bool lowForeground) =>
        [
            new(Landmark is null ? District.Plots : [Landmark], Road.Site),
            .. Road.Plots.Select(at => new Lot(lowForeground && at.Y < ForegroundTo ? District.Verges : District.Plots, at)),
            .. Road.Verges.Select(at => new Lot(District.Verges, at)),
        ];
    }

    /// <summary>A picture beside the road, and where it stands.</summary>
    private sealed record Prop(string Id, Vec2 At);

    /// <summary>A place beside the road, and the pictures that may stand there.</summary>
    private sealed record Lot(string[] Choices, Vec2 At);

    /// <summary>The pictures that a kind of neighbourhood is made of: tall ones for a road's plots, low ones for its verges.</summary>
    private sealed record District(string[] Plots, string[] Verges);
}
