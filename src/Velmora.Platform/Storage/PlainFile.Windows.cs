/*
 * Classifies a name by its attributes, then opens it with the mode and sharing that its use needs.
 * The same classification answers Disk.At. A sharing violation becomes HeldElsewhereException only
 * when locking; for other uses it passes on as a plain IOException.
 */
namespace Velmora.Platform;

/// <summary>
/// Windows: no pipe can lie at a name in a folder, so the runtime's own opens serve, once the name is seen to hold no folder
/// and, where it matters, no link.
/// </summary>
internal static partial class PlainFile
{
    private const int SharingViolation = unchecked((int)0x80070020);

    private static FileStream OpenOnWindows(string path, Use use)
    {
        var entry = AtOnWindows(path);
        // Directory.Exists follows links, so a link to a folder, which is Entry.Link here, is
        // refused for reading too.
        if (entry == Entry.Other || (entry == Entry.Link && use != Use.Read) || (use == Use.Read && Directory.Exists(path)))
        {
            throw new NotAFileException(path, entry == Entry.Link ? "a link" : "a folder");
        }

        try
        {
            return use switch
            {
                Use.Read => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read),
                Use.Append => AtEnd(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read)),
                Use.Create => new FileStream(path, FileMode.CreateNew, FileAccess.Write),
                _ => new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None),
            };
        }
        catch (IOException e) when (use == Use.Lock && e.HResult == SharingViolation)
        {
            throw new HeldElsewhereException(path, e);
        }
    }

    /// <summary>
    /// FileMode.Append allows no read access, which LogFile needs to trim, so the file is opened
    /// otherwise and moved to its end once.
    /// </summary>
    private static FileStream AtEnd(FileStream file)
    {
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    private static Entry AtOnWindows(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            // A link to a folder carries both flags, so the link is tested first.
            return attributes.HasFlag(FileAttributes.ReparsePoint) ? Entry.Link
                : attributes.HasFlag(FileAttributes.Directory) ? Entry.Other
                : Entry.File;
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Entry.Nothing;
        }
    }
}
