/*
 * Seeded draws as extensions of Random: each call advances the generator, so the same seed repeats
 * a run only while the order of calls stays the same.
 */
namespace Velmora.Playtest;

internal static class Chances
{
    public static bool Chance(this Random random, double share) => random.NextDouble() < share;

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    /// <summary>
    /// An empty list throws.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static Vec2 PointIn(this Random random, Rect area) =>
        (random.Between(area.Left, area.Right), random.Between(area.Bottom, area.Top));
}
