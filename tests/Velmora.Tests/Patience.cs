using System.Diagnostics;

namespace Velmora.Tests;

/// <summary>
/// How a test waits for what another thread does: for the thing itself, as long as a small or busy machine may need, and
/// never for a number of frames or a slice of time that such a machine can miss.
/// </summary>
internal static class Patience
{
    /// <summary>Far more than anything waited for takes; only a fault should ever meet it.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    public static bool IsOver(long since) => Stopwatch.GetElapsedTime(since) > Limit;

    /// <summary>Looks again and again, leaving the processor to the other threads in between.</summary>
    public static void Until(Func<bool> condition, string what)
    {
        long start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            Assert.False(IsOver(start), $"Still waiting for {what} after {Limit}.");
            Thread.Sleep(1);
        }
    }
}
