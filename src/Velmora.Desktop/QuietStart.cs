using System.Runtime;

namespace Velmora.Desktop;

/// <summary>
/// Keeps the collector from stopping every thread while the game starts, which the garbage of reading and parsing the art
/// would otherwise make it do several times before the splash. That garbage is left for after the first scene is on screen.
/// </summary>
internal static class QuietStart
{
    /// <summary>Well above what the start allocates. Past it, collections simply come back.</summary>
    private const long Allowance = 96L * 1024 * 1024;

    public static void Begin()
    {
        try
        {
            GC.TryStartNoGCRegion(Allowance);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A collector with less room starts as usual.
        }
    }

    public static void EndWithFirstScene(FrameLoop loop)
    {
        // The loop presents no frame before the first scene runs.
        void End()
        {
            loop.Presented -= End;
            try
            {
                if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                {
                    GC.EndNoGCRegion();
                }
            }
            catch (InvalidOperationException)
            {
                // The allowance ran out, and collections had come back already.
            }
        }

        loop.Presented += End;
    }
}
