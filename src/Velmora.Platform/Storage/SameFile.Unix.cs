using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace Velmora.Platform;

/// <summary>Linux and macOS: a file is its device and its inode.</summary>
internal static partial class SameFile
{
    private static bool IsAtOnUnix(string path, SafeFileHandle held)
    {
        if (Syscall.fstat((int)held.DangerousGetHandle(), out var own) != 0)
        {
            throw new UnixIOException(Stdlib.GetLastError());
        }

        // This holds even where the name cannot be looked up.
        if (own.st_nlink == 0)
        {
            return false;
        }

        if (Syscall.stat(path, out var named) != 0)
        {
            var error = Stdlib.GetLastError();

            // No file, a file where a folder on the way was, or links that lead round in a circle: the name leads nowhere.
            return error is Errno.ENOENT or Errno.ENOTDIR or Errno.ELOOP ? false : throw new UnixIOException(error);
        }

        return (named.st_dev, named.st_ino) == (own.st_dev, own.st_ino);
    }
}
