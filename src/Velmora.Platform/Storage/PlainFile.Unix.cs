using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Mono.Unix;
using Mono.Unix.Native;

namespace Velmora.Platform;

/// <summary>Linux and macOS: the open itself refuses a link and never waits, and the file that it opened is then looked at.</summary>
internal static partial class PlainFile
{
    private const OpenFlags Always = OpenFlags.O_NONBLOCK | OpenFlags.O_NOCTTY | OpenFlags.O_CLOEXEC;
    private const int LockShared = 1;
    private const int LockExclusively = 2;
    private const int LockWithoutWaiting = 4;

    /// <summary>The files that this process holds locked, by device and inode.</summary>
    private static readonly ConcurrentDictionary<(ulong Device, ulong Inode), bool> s_lockedHere = [];

    private static FileStream OpenOnUnix(string path, Use use)
    {
        var (flags, access) = use switch
        {
            Use.Read => (OpenFlags.O_RDONLY, FileAccess.Read),
            Use.Append => (OpenFlags.O_RDWR | OpenFlags.O_APPEND | OpenFlags.O_CREAT | OpenFlags.O_NOFOLLOW, FileAccess.ReadWrite),
            Use.Create => (OpenFlags.O_WRONLY | OpenFlags.O_CREAT | OpenFlags.O_EXCL | OpenFlags.O_NOFOLLOW, FileAccess.Write),
            _ => (OpenFlags.O_RDONLY | OpenFlags.O_CREAT | OpenFlags.O_NOFOLLOW, FileAccess.Read),
        };

        int descriptor = Syscall.open(path, flags | Always, FilePermissions.DEFFILEMODE);
        if (descriptor < 0)
        {
            throw Failure(path, Stdlib.GetLastError());
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Syscall.fstat(descriptor, out var opened) != 0)
            {
                throw Failure(path, Stdlib.GetLastError());
            }

            if ((opened.st_mode & FilePermissions.S_IFMT) != FilePermissions.S_IFREG)
            {
                throw new NotAFileException(path, KindOf(opened.st_mode));
            }

            // What is added through one name of a file with several is added under the others, which may lie anywhere.
            if (use == Use.Append && opened.st_nlink > 1)
            {
                throw new NotAFileException(path, "one of several names of a file");
            }

            // A reader shares, as the runtime's own opens do, so that a file that another process holds alone is not read.
            // The lock that this process holds is no other's: a link or a second name may lead a save's name to it.
            var file = (opened.st_dev, opened.st_ino);
            if ((use is Use.Lock or Use.Read) && Lock(descriptor, (use == Use.Lock ? LockExclusively : LockShared) | LockWithoutWaiting) != 0)
            {
                var error = NativeConvert.ToErrno(Marshal.GetLastPInvokeError());
                if (!(use == Use.Read && s_lockedHere.ContainsKey(file)))
                {
                    throw error is Errno.EWOULDBLOCK or Errno.EAGAIN ? new HeldElsewhereException(path) : Failure(path, error);
                }
            }

            return use == Use.Lock ? new LockedFile(handle, file) : new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static Entry AtOnUnix(string path)
    {
        if (Syscall.lstat(path, out var entry) != 0)
        {
            // No name, a file where a folder on the way should be, a link on the way that leads round in a circle (a link
            // at the name itself is not followed, so only one on the way can loop here), or a name too long to be made.
            var error = Stdlib.GetLastError();
            return error is Errno.ENOENT or Errno.ENOTDIR or Errno.ELOOP or Errno.ENAMETOOLONG ? Entry.Nothing : throw Failure(path, error);
        }

        return (entry.st_mode & FilePermissions.S_IFMT) switch
        {
            FilePermissions.S_IFREG => Entry.File,
            FilePermissions.S_IFLNK => Entry.Link,
            _ => Entry.Other,
        };
    }

    /// <summary>As the runtime's own opens would say it, so that the game tells a full disk and a wrong one alike.</summary>
    private static Exception Failure(string path, Errno error) => error switch
    {
        Errno.ENOENT or Errno.ENOTDIR => new FileNotFoundException($"Could not find file '{path}'.", path),
        Errno.EACCES or Errno.EPERM => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),

        // A circle of links on the way leads to no name at all, as a file on the way does.
        Errno.ELOOP when AtOnUnix(path) == Entry.Nothing => new FileNotFoundException($"Could not find file '{path}'.", path),

        // A link where none may be, or one that leads round in a circle; a folder opened to write; a pipe that nobody reads from.
        Errno.ELOOP => new NotAFileException(path, "a link"),
        Errno.EISDIR => new NotAFileException(path, "a folder"),
        Errno.ENXIO => new NotAFileException(path, "a pipe or a device"),
        Errno.ENAMETOOLONG => new PathTooLongException($"The path '{path}' is too long for the system."),
        Errno.EEXIST => new IOException($"The file '{path}' already exists."),
        _ => new IOException($"{path}: {UnixMarshal.GetErrorDescription(error)}"),
    };

    private static string KindOf(FilePermissions mode) => (mode & FilePermissions.S_IFMT) switch
    {
        FilePermissions.S_IFDIR => "a folder",
        FilePermissions.S_IFIFO => "a named pipe",
        FilePermissions.S_IFSOCK => "a socket",
        FilePermissions.S_IFLNK => "a link",
        _ => "a device",
    };

    /// <summary>A lock held by this process, which is known as such until it is closed.</summary>
    private sealed class LockedFile : FileStream
    {
        private readonly (ulong, ulong) _file;

        public LockedFile(SafeFileHandle handle, (ulong, ulong) file)
            : base(handle, FileAccess.Read, bufferSize: 0)
        {
            _file = file;
            s_lockedHere[file] = true;
        }

        protected override void Dispose(bool disposing)
        {
            s_lockedHere.TryRemove(_file, out _);
            base.Dispose(disposing);
        }
    }

    // The locks that the runtime itself takes for FileShare, so that a copy of an older build keeps this one out, and it that.
    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);
}
