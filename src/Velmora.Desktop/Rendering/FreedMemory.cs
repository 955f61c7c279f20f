using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Hands the memory that a scene frees back to the system, its pixels above all. The C library on Linux would keep most of
/// it: once a large block has been freed it serves blocks up to that size from its heaps, and a heap keeps whatever is freed
/// below its top. Textures in a software renderer and the rasters on their way to them are such blocks, and a scene frees
/// hundreds of them when it ends.
/// </summary>
internal static partial class FreedMemory
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>A texture of 128 by 128 pixels; a block this large comes straight from the system and goes straight back.</summary>
    private const int LargestHeapBlock = 64 * 1024;

    /// <summary>Only a collection that others keep overtaking asks this often.</summary>
    private const int MostAsks = 3;

    /// <summary>How often it looks whether the collection that runs has ended, for ten seconds at most.</summary>
    private const int MostLooks = 1000;

    private static readonly TimeSpan LookAgain = TimeSpan.FromMilliseconds(10);

    private static readonly bool IsGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Once, before the renderer makes its first texture.</summary>
    public static void Tune()
    {
        if (IsGlibc)
        {
            // Setting the threshold keeps the library from raising it.
            _ = mallopt(MmapThreshold, LargestHeapBlock);
            _ = mallopt(TrimThreshold, 2 * LargestHeapBlock);
        }
    }

    /// <summary>
    /// After much has been freed at once, as when a scene lets go of its pictures, collects the managed garbage as well: the
    /// nodes of a scene that has gone, and what its loading left, such as the buffers in which its music was made, which are
    /// large enough to be collected only with the oldest objects. The collector would otherwise wait until the next scene's
    /// loading had filled its budget, and hold the garbage of both just when the pictures of both are in memory. It collects
    /// in the background, beside the frames. Each is done on another thread.
    /// </summary>
    /// <param name="trimsHeaps">
    /// Whether the free pages in the middle of the C library's heaps go back too. That walks every heap, which takes several
    /// milliseconds and holds each heap meanwhile, so that a frame which asks the library for memory then waits for it: a
    /// level's second frame, beside which the walk ran, took twice as long as the next.
    /// </param>
    public static void Return(bool trimsHeaps)
    {
        _ = Task.Run(CollectAfresh);
        if (IsGlibc && trimsHeaps)
        {
            _ = Task.Run(static () => malloc_trim(0));
        }
    }

    /// <summary>
    /// A collection that is asked for while one runs in the background comes to nothing, and that one spares all that was
    /// alive as it began: the scene that has gone since, if it began as that scene began to be left. So once it has ended,
    /// this asks again.
    /// </summary>
    private static async Task CollectAfresh()
    {
        for (int asked = 0; asked < MostAsks; asked++)
        {
            long lastEnded = GC.GetGCMemoryInfo(GCKind.Background).Index;
            int begun = GC.CollectionCount(GC.MaxGeneration);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            if (GC.CollectionCount(GC.MaxGeneration) != begun)
            {
                return;
            }

            for (int look = 0; look < MostLooks && GC.GetGCMemoryInfo(GCKind.Background).Index == lastEnded; look++)
            {
                await Task.Delay(LookAgain);
            }
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
