namespace Velmora.Game;

/// <summary>One shape of road, drawn in map/road.svg. All begin and end at the same height, so any may follow any other.</summary>
/// <param name="Id">Its picture in each world's sheet.</param>
/// <param name="Stops">Where a level or a gate can stand on it.</param>
/// <param name="Site">Where its bend leaves room for a landmark.</param>
/// <param name="Plots">Where a group of houses or trees fits.</param>
/// <param name="Verges">Where only something low fits under the road.</param>
internal sealed record RoadPiece(string Id, Vec2[] Stops, Vec2 Site, Vec2[] Plots, Vec2[] Verges)
{
    public const float Width = 1160;
    public const int StopCount = 4;

    public static RoadPiece Dip { get; } = new(
        "road-dip", [(145, 355), (435, 260), (725, 265), (1015, 360)], Site: (580, 440),
        Plots: [(170, 520), (170, 70), (1000, 520), (980, 50)], Verges: [(580, 70)]);

    public static RoadPiece Rise { get; } = new(
        "road-rise", [(145, 445), (435, 565), (725, 560), (1015, 440)], Site: (580, 80),
        Plots: [(150, 620), (150, 130), (1010, 610), (1010, 140), (590, 672)], Verges: []);

    public static RoadPiece Wave { get; } = new(
        "road-wave", [(145, 445), (420, 510), (700, 305), (1000, 325)], Site: (860, 490),
        Plots: [(160, 600), (280, 180), (500, 650), (960, 44)], Verges: [(580, 56)]);

    public static RoadPiece Swing { get; } = new(
        "road-swing", [(160, 325), (460, 305), (740, 510), (1015, 445)], Site: (850, 80),
        Plots: [(330, 460), (290, 30), (1010, 600), (60, 670), (630, 656)], Verges: []);

    /// <summary>Over a bridge in its middle.</summary>
    public static RoadPiece Crossing { get; } = new(
        "road-crossing", [(130, 365), (365, 280), (795, 280), (1030, 365)], Site: (275, 500),
        Plots: [(930, 480), (220, 40), (930, 36)], Verges: []);
}
