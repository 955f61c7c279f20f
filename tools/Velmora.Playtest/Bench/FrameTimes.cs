namespace Velmora.Playtest;

/// <summary>One frame's work in milliseconds, all of it and the game's own update within it, and what it allocated.</summary>
internal readonly record struct FrameTime(double Work, double Tick, long Bytes);

internal static class FrameTimes
{
    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN
            : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>Of all the work, the share that was the game's own update.</summary>
    public static double TickShare(this IReadOnlyCollection<FrameTime> frames) => frames.Sum(frame => frame.Tick) / frames.Sum(frame => frame.Work);
}
