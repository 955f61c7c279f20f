namespace Velmora.Levels;

/// <summary>How a level grows harder from star to star: longer, with bigger orders, less patience and less slack.</summary>
internal sealed record SubLevel(int ExtraSeconds, double ExtraOrders, double PatienceFactor, double ExtraShare)
{
    public static readonly SubLevel[] All =
    [
        new(ExtraSeconds: 0, ExtraOrders: 0, PatienceFactor: 1, ExtraShare: 0),
        new(ExtraSeconds: 10, ExtraOrders: 0.1, PatienceFactor: 0.93, ExtraShare: 0.07),
        new(ExtraSeconds: 20, ExtraOrders: 0.2, PatienceFactor: 0.86, ExtraShare: 0.14),
    ];

    /// <summary>Which one holds the key, level after level. The first two hold enough keys for every gate.</summary>
    public static readonly int[] KeyRota = [0, 1, 0, 2, 1, 1, 2];
}
