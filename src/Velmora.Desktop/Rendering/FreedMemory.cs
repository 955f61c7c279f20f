using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Hands the memory of freed pixels back to the system. The C library on Linux would keep most of it: once a large block has
/// been freed it serves blocks up to that size from its heaps, and a heap keeps whatever is freed below its top. Textures in a
/// software renderer and the rasters on their way to them are such blocks, and a scene frees hundreds of them when it ends.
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
    /// After much has been freed at once, gives back the free pages in the middle of the heaps as well. That walks every
    /// heap, which takes several milliseconds, so it is done on another thread.
    /// </summary>
    public static void Return()
    {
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
