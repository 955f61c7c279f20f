using Microsoft.Win32.SafeHandles;

namespace Velmora.Platform;

/// <summary>
/// Whether a name still leads to a file that is held open, by what the system itself says of the two. An open file keeps
/// its identity when its name is deleted or given to another file, so only the system can tell the two apart.
/// </summary>
internal static partial class SameFile
{
    /// <returns>False when the name is seen to lead to another file, or to none.</returns>
    /// <exception cref="IOException">The system gave no answer, which says nothing either way.</exception>
    public static bool IsAt(string path, SafeFileHandle held)
    {
        try
        {
            return OperatingSystem.IsWindows() ? IsAtOnWindows(path, held) : IsAtOnUnix(path, held);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new IOException($"This system cannot be asked which file {path} is: {e.Message}", e);
        }
    }
}
