namespace Velmora.Engine;

/// <summary>The game's only random numbers, so that a seed and a list of taps replay exactly.</summary>
public static class Dice
{
    /// <summary>Up to, but not including, <paramref name="limit"/>. An empty range gives <paramref name="least"/>.</summary>
    public static int Range(int least, int limit) => limit <= least ? least : Runtime.Current.Random.Next(least, limit);

    public static float Range(float least, float most) => float.Lerp(least, most, Runtime.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
