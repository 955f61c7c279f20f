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
    /// in the background, beside the frames. The free pages in the middle of the C library's heaps go back too; that walks
    /// every heap, which takes several milliseconds, so each is done on another thread.
    /// </summary>
    public static void Return()
    {
        _ = Task.Run(static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
        if (IsGlibc)
        {
            _ = Task.Run(static () => malloc_trim(0));
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
