using Microsoft.Win32.SafeHandles;

namespace Velmora.Platform;

/// <summary>
/// The steps that the files of a <see cref="DataFolder"/> take on the disk. Any of them can fail. None of them waits for
/// what lies at a name, nor writes through a link: a file is only ever made anew, renamed, or added to where it is plain.
/// </summary>
public class Disk
{
    /// <summary>Whether an exception means a full, read-only, locked or failing disk, rather than a mistake of ours.</summary>
    public static bool IsTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    public virtual Entry At(string path) => PlainFile.At(path);

    /// <returns>Null if there is no such file, nor can be by so long a name. Of a file longer than <paramref name="mostBytes"/>, only one byte more.</returns>
    /// <exception cref="NotAFileException">Something else lies at the name, or at the end of a link there.</exception>
    public virtual byte[]? Read(string path, int mostBytes)
    {
        try
        {
            using var file = PlainFile.Open(path, PlainFile.Use.Read);
            // The length is only what the file claims: one of the system's claims a page and holds a line, and one that
            // another program shortens meanwhile ends early. What it holds is what is read.
            byte[] content = new byte[Math.Min(file.Length, mostBytes + 1L)];
            return content[..file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false)];
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException or PathTooLongException)
        {
            return null;
        }
    }

    /// <summary>Makes a file where nothing lies yet, and returns once the bytes are on the disk itself.</summary>
    public virtual void Write(string path, byte[] content)
    {
        MakeFolder(Path.GetDirectoryName(path)!);
        using var file = PlainFile.Open(path, PlainFile.Use.Create);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Makes a folder and those on the way to it, where they are missing.</summary>
    public virtual void MakeFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Opens a plain file to add to, made if need be, which can be read as well.</summary>
    /// <exception cref="NotAFileException">Something else lies at the name, such as a link.</exception>
    public virtual FileStream Append(string path) => PlainFile.Open(path, PlainFile.Use.Append);

    /// <summary>Never overwrites. Moves a folder as well, and a link itself rather than what it leads to.</summary>
    public virtual void Move(string from, string to)
    {
        if (At(from) == Entry.Other && Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }

    /// <summary>Renames a file over another, or over a link, which is replaced rather than followed.</summary>
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Removes a file, or a link itself.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Renames one file over another, which becomes the backup. The name leads to one of the two all the while.</summary>
    public virtual void Replace(string from, string to, string backup)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows replaces by two renames, the old file to the backup's name and the new to its own, and a game ended
            // between them would leave only the backup in place. A copy for the backup and one rename keep the name whole.
            File.Copy(to, backup, overwrite: true);
            File.Move(from, to, overwrite: true);
        }
        else
        {
            // Here the old file gets the backup's name as a second name, and the new one is renamed over the first.
            File.Replace(from, to, backup, ignoreMetadataErrors: true);
        }
    }

    /// <summary>Opens a plain file, made if need be, that no other process can lock until it is closed.</summary>
    /// <exception cref="HeldElsewhereException">Another process has it locked.</exception>
    /// <exception cref="NotAFileException">Something else lies at the name, such as a link.</exception>
    public virtual FileStream Lock(string path) => PlainFile.Open(path, PlainFile.Use.Lock);

    /// <returns>False when the path is seen to lead to another file than the one held open, or to none.</returns>
    /// <exception cref="IOException">It cannot be told.</exception>
    public virtual bool IsAt(string path, SafeFileHandle held) => SameFile.IsAt(path, held);

    /// <summary>Writes a new file at a name of a file's, where a file that lay there is removed, and anything else set aside.</summary>
    /// <param name="file">The file whose version it is.</param>
    public void WriteAnew(string name, string file, byte[] content)
    {
        MakeWay(name, file);
        if (At(name) != Entry.Nothing)
        {
            Delete(name);
        }

        try
        {
            Write(name, content);
        }
        catch (PathTooLongException e)
        {
            // The folder's name leaves too little room for the names in it: no disk is full, and nothing else helps.
            throw new NoticedException(SaveFile.TooLongNotice(Path.GetDirectoryName(name)!), $"{name} cannot be made: {e.Message}");
        }
    }

    /// <summary>Moves what lies at a name of a file's to the first free name for its damaged versions, kept for the player.</summary>
    /// <param name="file">The file whose version it is.</param>
    /// <returns>Where it now lies.</returns>
    public string SetAside(string name, string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(free => At(free) == Entry.Nothing);
        Move(name, aside);
        return aside;
    }

    /// <summary>Sets aside whatever but a plain file lies at a name of a file's, which the game neither reads nor writes.</summary>
    /// <exception cref="NoticedException">It is there still, and the notice names it.</exception>
    public void MakeWay(string name, string file)
    {
        if (At(name) is Entry.Nothing or Entry.File)
        {
            return;
        }

        try
        {
            // Nothing else tells of it, since what the game keeps is whole.
            Log.Failure($"{name} was in the way, as it is no file, and was set aside as {SetAside(name, file)}.");
        }
        catch (Exception e) when (IsTrouble(e))
        {
            throw new NoticedException(SaveFile.InTheWayNotice(name), $"{name} is in the way, and cannot be set aside: {e.Message}");
        }
    }
}
