namespace Velmora.Platform;

/// <summary>
/// Opens a name of the data folder only where a plain file lies, and never waits to: a named pipe at the name would hold an
/// ordinary open until something came to its other end, which may be never, and a link would take a write out of the folder.
/// </summary>
internal static partial class PlainFile
{
    public enum Use
    {
        /// <summary>A link is followed, to a plain file. A missing file throws <see cref="FileNotFoundException"/>.</summary>
        Read,

        /// <summary>Made if need be, at the end, for reading as well. Neither a link nor a file of several names.</summary>
        Append,

        /// <summary>Made anew: nothing at all may lie at the name yet.</summary>
        Create,

        /// <summary>Made if need be, and locked against every other process. Not a link.</summary>
        Lock,
    }

    /// <exception cref="NotAFileException">Something else lies at the name, or a link where none may be.</exception>
    /// <exception cref="HeldElsewhereException">To lock: another process has it locked.</exception>
    public static FileStream Open(string path, Use use) => OperatingSystem.IsWindows() ? OpenOnWindows(path, use) : OpenOnUnix(path, use);

    public static Entry At(string path) => OperatingSystem.IsWindows() ? AtOnWindows(path) : AtOnUnix(path);
}
