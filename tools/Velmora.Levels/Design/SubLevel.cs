namespace Velmora.Levels;

/// <summary>How a level grows harder from star to star: longer, with bigger orders and less patience.</summary>
internal sealed record SubLevel(double Length, double ExtraOrders, double PatienceFactor)
{
    public static readonly SubLevel[] All =
    [
        new(Length: 1, ExtraOrders: 0, PatienceFactor: 1),
        new(Length: 1.08, ExtraOrders: 0.1, PatienceFactor: 0.92),
        new(Length: 1.17, ExtraOrders: 0.2, PatienceFactor: 0.84),
    ];

    /// <summary>Which one holds the key, level after level. The first two hold enough keys for every gate.</summary>
    public static readonly int[] KeyRota = [0, 1, 0, 2, 1, 1, 2];
}
