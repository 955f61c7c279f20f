using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using FileTime = System.Runtime.InteropServices.ComTypes.FILETIME;

namespace Velmora.Platform;

/// <summary>
/// Windows: a file is its volume's serial number and its index there. Windows lets nobody delete a file held so, but
/// another system that reaches the disk, or runs the game through a translation layer, may.
/// </summary>
internal static partial class SameFile
{
    private const uint ReadAttributes = 0x80;
    private const uint ShareAll = 0x7;
    private const uint OpenExisting = 3;
    private const uint AlsoAFolder = 0x0200_0000;
    private const int FileNotFound = 2;
    private const int PathNotFound = 3;

    private static bool IsAtOnWindows(string path, SafeFileHandle held)
    {
        var own = InformationOf(held);
        if (own.Links == 0)
        {
            return false;
        }

        // Reading attributes alone passes by the lock, which forbids every other way in.
        using var named = CreateFileW(path, ReadAttributes, ShareAll, 0, OpenExisting, AlsoAFolder, 0);
        if (named.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is FileNotFound or PathNotFound ? false : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }

        var other = InformationOf(named);
        return (other.VolumeSerialNumber, other.FileIndexHigh, other.FileIndexLow) == (own.VolumeSerialNumber, own.FileIndexHigh, own.FileIndexLow);
    }

    private static FileInformation InformationOf(SafeFileHandle file) =>
        GetFileInformationByHandle(file, out var information)
            ? information
            : throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern SafeFileHandle CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);

    [DllImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool GetFileInformationByHandle(SafeFileHandle file, out FileInformation information);

    /// <summary>The system's BY_HANDLE_FILE_INFORMATION.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FileInformation
    {
        public uint Attributes;
        public FileTime Created;
        public FileTime LastRead;
        public FileTime LastWritten;
        public uint VolumeSerialNumber;
        public uint SizeHigh;
        public uint SizeLow;
        public uint Links;
        public uint FileIndexHigh;
        public uint FileIndexLow;
    }
}
