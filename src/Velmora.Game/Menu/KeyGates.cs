namespace Velmora.Game;

/// <summary>How many keys the road asks for, and where.</summary>
public static class KeyGates
{
    /// <summary>Each gate by the first level behind it. Those before levels 51 and 91 lead into the next world.</summary>
    public static readonly IReadOnlyList<(int Level, int Keys)> All =
    [
        (11, 4), (21, 9), (31, 15), (41, 21),
        (51, 27), (61, 33), (71, 39), (81, 45),
        (91, 51), (101, 57), (111, 63), (121, 69),
    ];

    /// <summary>The keys of the last gate before that level.</summary>
    public static int KeysFor(int level) => All.LastOrDefault(gate => gate.Level <= level).Keys;
}
