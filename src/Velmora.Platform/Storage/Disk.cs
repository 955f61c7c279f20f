using Microsoft.Win32.SafeHandles;

namespace Velmora.Platform;

/// <summary>The steps that the files of a <see cref="DataFolder"/> take on the disk. Any of them can fail.</summary>
public class Disk
{
    /// <summary>Whether an exception means a full, read-only, locked or failing disk, rather than a mistake of ours.</summary>
    public static bool IsTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <returns>Null if there is no such file. Of a file longer than <paramref name="mostBytes"/>, only one byte more.</returns>
    public virtual byte[]? Read(string path, int mostBytes)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            byte[] content = new byte[Math.Min(file.Length, mostBytes + 1L)];
            file.ReadExactly(content);
            return content;
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    public virtual void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Never overwrites. Moves a folder as well.</summary>
    public virtual void Move(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to);
        }
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Renames one file over another, which becomes the backup.</summary>
    public virtual void Replace(string from, string to, string backup) => File.Replace(from, to, backup, ignoreMetadataErrors: true);

    /// <summary>Opens a file, made if need be, that no other process can lock until it is closed.</summary>
    public virtual FileStream Lock(string path) => new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <returns>False when the path is seen to lead to another file than the one held open, or to none.</returns>
    /// <exception cref="IOException">It cannot be told.</exception>
    public virtual bool IsAt(string path, SafeFileHandle held) => SameFile.IsAt(path, held);
}
