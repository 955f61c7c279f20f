/*
 * Several workers kill the program side by side, each with its own victim folder and screen, and
 * draw on one shared count of kills. Each kill's gains go into a common queue, which is summed
 * once all workers are done. The exit code is 0 only if nothing failed and the kills saw
 * purchases, earnings and armed boosts.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velmora.Playtest;

/// <summary>Kills the real program while it earns and buys, and audits the save each time. Needs Xvfb and xdotool.</summary>
internal static class KillCommand
{
    public static int Run(Arguments arguments)
    {
        var (kills, atOnce, seed) = (arguments.Number("kills", 200), arguments.Number("at-once", 8), arguments.Number("seed", 1));
        var (audit, clock) = (new Audit(), Stopwatch.StartNew());
        ConcurrentQueue<Balance> gains = [];
        int begun = 0, failed = 0;
        Parallel.For(0, atOnce, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, number =>
        {
            try
            {
                // Seed 2 gives worker 3 the number 203, so workers differ and their choices repeat
                // with the seed.
                var victim = new Victim(audit, new Random(seed * 100 + number));
                using var screen = new VirtualScreen();
                // Raising the count claims a kill before it starts, so workers never share one.
                while (Volatile.Read(ref failed) == 0 && Interlocked.Increment(ref begun) <= kills)
                {
                    gains.Enqueue(victim.LiveAndDie(screen));
                }

                // A finding skips this, which leaves that victim's folder for a look.
                victim.CleanUp();
            }
            catch (Finding e)
            {
                Interlocked.Increment(ref failed);
                Console.WriteLine($"FAILED: {e.Message}");
            }
        });

        var (bought, earned, armed) = (gains.Sum(gain => gain.Purchases), gains.Sum(gain => gain.Earned), gains.Count(gain => gain.Armed > 0));
        Console.WriteLine(
            $"{gains.Count} of {kills} kills left a whole save, in {clock.Elapsed.TotalSeconds:0} s. "
            + $"{bought} purchases were made, {earned} coins earned in {gains.Count(gain => gain.Earned > 0)} levels, "
            + $"and {armed} kills came with boosts armed.");

        // Clicks that hit nothing would prove nothing.
        return failed == 0 && bought > 0 && earned > 0 && armed > 0 ? 0 : 1;
    }
}
