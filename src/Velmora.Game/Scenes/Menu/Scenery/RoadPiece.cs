namespace Velmora.Game;

/// <summary>One shape of road, drawn in map/road.svg. All begin and end at the same height, so any may follow any other.</summary>
/// <param name="Id">Its picture in each world's sheet.</param>
/// <param name="Stops">Where a level or a gate can stand on it.</param>
/// <param name="Site">Where its bend leaves room for a landmark.</param>
internal sealed record RoadPiece(string Id, Vec2[] Stops, Vec2 Site)
{
    public const float Width = 1160;
    public const int StopCount = 4;

    private const float EndHeight = 400;
    private const float Breadth = 124;

    public static RoadPiece Dip { get; } = new("road-dip", [(145, 355), (435, 260), (725, 265), (1015, 360)], (580, 440));

    public static RoadPiece Rise { get; } = new("road-rise", [(145, 445), (435, 565), (725, 560), (1015, 440)], (580, 80));

    public static RoadPiece Wave { get; } = new("road-wave", [(145, 445), (420, 510), (700, 305), (1000, 325)], (860, 490));

    public static RoadPiece Swing { get; } = new("road-swing", [(160, 325), (460, 305), (740, 510), (1015, 445)], (850, 80));

    /// <summary>Over a bridge in its middle.</summary>
    public static RoadPiece Crossing { get; } = new("road-crossing", [(130, 365), (365, 280), (795, 280), (1030, 365)], (275, 500));

    /// <summary>Squares that together cover the road.</summary>
    public IEnumerable<Rect> Surface()
    {
        Vec2[] line = [(0, EndHeight), .. Stops, (Width, EndHeight)];
        return
            from leg in line.Zip(line.Skip(1))
            from step in Enumerable.Range(0, 5)
            select Rect.Around(Vec2.Lerp(leg.First, leg.Second, step / 4f), (Breadth, Breadth));
    }
}
