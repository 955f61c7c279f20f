using System.Runtime.InteropServices;

namespace Velmora.Platform;

/// <summary>
/// A file held open and locked. The lock is on the file, not on its name: once the file is deleted or replaced, a second
/// copy of the game can lock a new one, so the first must notice that the name no longer leads to its own.
/// </summary>
internal sealed class FolderLock(string path) : IDisposable
{
    private const int AtWorkingFolder = -100;
    private const int AtEmptyPath = 0x1000;
    private const uint WantsInode = 0x100;

    private readonly FileStream _file = new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>
    /// Whether the path still leads to the locked file. This is checked on Linux: Windows lets nobody delete or rename a
    /// file held so, and on macOS it goes unchecked.
    /// </summary>
    public bool IsHeld
    {
        get
        {
            if (!OperatingSystem.IsLinux())
            {
                return true;
            }

            try
            {
                var own = Identity(AtEmptyPath, (int)_file.SafeFileHandle.DangerousGetHandle(), "");
                return own is not null && own == Identity(0, AtWorkingFolder, path);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return true;
            }
        }
    }

    public void Dispose() => _file.Dispose();

    /// <returns>The device and the inode, or null if there is no such file.</returns>
    private static (uint, uint, ulong)? Identity(int flags, int folder, string name)
    {
        // Unlike that of stat, this layout is the same on every processor.
        byte[] status = new byte[256];
        if (statx(folder, name, flags, WantsInode, status) != 0)
        {
            return null;
        }

        return (MemoryMarshal.Read<uint>(status.AsSpan(136)), MemoryMarshal.Read<uint>(status.AsSpan(140)), MemoryMarshal.Read<ulong>(status.AsSpan(32)));
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int statx(int folder, string name, int flags, uint mask, byte[] status);
}
