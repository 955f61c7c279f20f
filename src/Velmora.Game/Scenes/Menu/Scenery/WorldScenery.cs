namespace Velmora.Game;

/// <summary>
/// One world of the level map: its road, what stands beside it, and where on it the levels and gates belong.
/// The road's stops are the gate back, then the levels with their key gates, then the gate forward.
/// </summary>
public sealed partial class WorldScenery
{
    private const int Skies = 3;
    private const float RoomAfterLastStop = 260;

    private readonly string _sheet;
    private readonly float _horizon;
    private readonly Stretch[] _stretches;

    private WorldScenery(string sheet, float horizon, Stretch[] stretches) => (_sheet, _horizon, _stretches) = (sheet, horizon, stretches);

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

    private ArtSheet Sheet => Art.Sheet(_sheet);

    public Vec2 PlaceOfLevel(int level) => PlaceOfStop(StopOf(level));

    public Vec2 PlaceOfKeyGate(int levelBehindIt) => PlaceOfStop(StopOf(levelBehindIt) - 1);

    /// <summary>Everything but the levels and gates, with its origin at the bottom left.</summary>
    public Node Build()
    {
        var scenery = new Node("Scenery");
        var (land, road) = (scenery.Add("Land"), scenery.Add("Road"));
        var props = new PropField(_horizon);
        for (int i = 0; i < _stretches.Length; i++)
        {
            Vec2 corner = (i * RoadPiece.Width, 0);
            land.AddImage(Sheet[$"sky-{i % Skies}"], corner);
            land.AddImage(Sheet["ground"], corner);
            LayRoad(_stretches[i], corner, road, props);
        }

        ClearMarkers(props);
        for (int i = 0; i < _stretches.Length; i++)
        {
            foreach (string id in _stretches[i].District.Props(turn: i))
            {
                props.Scatter(Sheet[id], i * RoadPiece.Width);
            }
        }

        props.AddTo(scenery.Add("Props"));
        return scenery;
    }

    private void LayRoad(Stretch stretch, Vec2 corner, Node road, PropField props)
    {
        if (stretch.Road == RoadPiece.Crossing)
        {
            var river = road.AddImage(Sheet["river"], corner).Bounds;
            props.KeepClear(Rect.Around(corner + river.Centre, (river.Width * 0.7f, river.Height)));
        }

        road.AddImage(Sheet[stretch.Road.Id], corner);
        foreach (var square in stretch.Road.Surface())
        {
            props.KeepClear(Rect.Around(corner + square.Centre, square.Size));
        }

        if (stretch.Landmark is { } landmark)
        {
            props.Place(Sheet[landmark], corner + stretch.Road.Site);
        }
    }

    private void ClearMarkers(PropField props)
    {
        for (int level = FirstLevel; level <= LastLevel; level++)
        {
            props.KeepClear(Rect.Around(PlaceOfLevel(level) + (0, 20), (160, 170)));
        }

        foreach (var gate in KeyGateLevels.Select(PlaceOfKeyGate).Concat([BackGate, ForwardGate, BonusEntry]))
        {
            props.KeepClear(Rect.Around(gate + (0, 40), (260, 320)));
        }

        if (StartMark is not null)
        {
            props.Place(Sheet[StartMark], BackGate);
        }

        if (EndMark is not null)
        {
            props.Place(Sheet[EndMark], ForwardGate);
        }
    }

    private int StopOf(int level) => 1 + level - FirstLevel + KeyGateLevels.Count(gated => gated <= level);

    private Vec2 PlaceOfStop(int stop)
    {
        var (stretch, place) = Math.DivRem(stop, RoadPiece.StopCount);
        return _stretches[stretch].Road.Stops[place] + (stretch * RoadPiece.Width, 0);
    }

    /// <summary>A piece of road with what surrounds it.</summary>
    private sealed record Stretch(RoadPiece Road, District District, string? Landmark = null);

    /// <summary>What a kind of neighbourhood is made of.</summary>
    private sealed record District(string[] Buildings, string[] Trees, string[] Details)
    {
        /// <summary>The props of one stretch, the largest first. Each turn begins elsewhere in the lists.</summary>
        public IEnumerable<string> Props(int turn) => [.. Take(Buildings, 4, turn), .. Take(Trees, 7, turn), .. Take(Details, 9, turn)];

        private static IEnumerable<string> Take(string[] ids, int count, int turn) =>
            Enumerable.Range(turn, count).Select(i => ids[i % ids.Length]);
    }
}
