namespace Velmora.Platform;

/// <summary>
/// A file that is replaced whole or not at all, with the version before it as a backup.
/// A damaged version is set aside, never overwritten. One thread at a time may use it.
/// </summary>
/// <param name="mayWrite">Throws what <see cref="Disk.IsTrouble"/> knows when the file must not be written now.</param>
public sealed class SafeFile(string path, Disk disk, Action? mayWrite = null)
{
    /// <summary>Far more than any file that the game keeps. A longer one is damaged, and is not read whole.</summary>
    public const int MostBytes = 4 << 20;

    private readonly Queue<string> _toSetAside = [];

    public string Location => path;

    /// <summary>Whether <see cref="Read"/> had to pass over a damaged version.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>Whether <see cref="Read"/> gave only what could be read of a damaged version, for want of a sound one.</summary>
    public bool IsSalvage { get; private set; }

    private string Backup => path + ".bak";

    private string Draft => path + ".tmp";

    /// <summary>The newest sound version, or null if there is none.</summary>
    /// <param name="parse">Returns null for content that is damaged.</param>
    /// <exception cref="SaveException">A version exists but cannot be read, so it may well be sound.</exception>
    public T? Read<T>(Func<byte[], T?> parse)
        where T : class => Read<T>(content => parse(content) is { } value ? new Reading<T>(value, IsWhole: true) : null);

    /// <summary>The newest sound version; failing that, what could be read of the newest damaged one; or null.</summary>
    /// <param name="parse">Returns null for content of which nothing can be read.</param>
    /// <exception cref="SaveException">A version exists but cannot be read, so it may well be sound.</exception>
    public T? Read<T>(Func<byte[], Reading<T>?> parse)
        where T : class
    {
        var draft = ReadDraft(parse);
        var newest = ReadVersion(path, parse);
        if (draft is not null)
        {
            // A write was cut short after its draft was whole, on a system that replaces a file in two steps: the draft is
            // the newest version, and the save before it is what its first write keeps as the backup, if it is sound.
            if (newest is { IsUnsound: true, IsNoFile: false })
            {
                _toSetAside.Enqueue(path);
            }

            return draft;
        }

        if (newest.Reading is { IsWhole: true } whole)
        {
            return whole.Value;
        }

        var backup = ReadVersion(Backup, parse);
        SetAsideIfUnsound(path, newest);
        if (backup.Reading is { IsWhole: true } restored)
        {
            return restored.Value;
        }

        SetAsideIfUnsound(Backup, backup);
        var salvage = newest.Reading ?? backup.Reading;
        if (salvage is null && newest.IsNoFile && Directory.Exists(path))
        {
            // A folder can hold anything: nothing shows that the player has no progress, so this is no new game either.
            var cause = new NotAFileException(path, "a folder");
            throw new SaveException($"{App.ProductName} cannot read {path}, and has left it as it is: {cause.Message}", cause);
        }

        IsSalvage = salvage is not null;
        return salvage?.Value;
    }

    /// <summary>When this throws (see <see cref="Disk.IsTrouble"/>), the last good version is still there.</summary>
    public void Write(byte[] content)
    {
        mayWrite?.Invoke();
        SetDamagedAside();

        // What has come to lie at a name since the start must neither stop the write nor have the disk blamed for it.
        disk.MakeWay(path, path);
        disk.MakeWay(Backup, path);
        disk.WriteAnew(Draft, path, content);
        if (disk.At(path) == Entry.Nothing)
        {
            disk.Move(Draft, path);
        }
        else
        {
            disk.Replace(Draft, path, Backup);
        }
    }

    /// <summary>A draft that is whole is the newest version. One that a crash left half written is removed.</summary>
    private T? ReadDraft<T>(Func<byte[], Reading<T>?> parse)
        where T : class
    {
        try
        {
            // The game writes its drafts as plain files. Whatever else lies there, its first write sets aside.
            if (disk.At(Draft) != Entry.File)
            {
                return null;
            }

            byte[]? content = disk.Read(Draft, MostBytes);
            if (content is { Length: <= MostBytes } && parse(content) is { IsWhole: true } reading)
            {
                return reading.Value;
            }
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            // One that cannot be read now was never renamed into place, and the first write replaces it.
            return null;
        }

        RemoveDraft();
        return null;
    }

    private Version<T> ReadVersion<T>(string version, Func<byte[], Reading<T>?> parse)
        where T : class
    {
        byte[]? content;
        try
        {
            content = disk.Read(version, MostBytes);
        }
        catch (NotAFileException)
        {
            return new(null, IsUnsound: true, IsNoFile: true);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            throw new SaveException($"{App.ProductName} cannot read {version}, and has left it as it is: {e.Message}", e);
        }

        if (content is null)
        {
            return new(null, IsUnsound: false, IsNoFile: false);
        }

        var reading = content.Length > MostBytes ? null : parse(content);
        return new(reading, IsUnsound: reading is not { IsWhole: true }, IsNoFile: false);
    }

    /// <summary>
    /// A damaged version is told of. What is no file at the backup's name was never a save of the player's, so it is set
    /// aside by the first write without a word to the player; at the save's own name it takes the save's place.
    /// </summary>
    private void SetAsideIfUnsound<T>(string version, Version<T> read)
    {
        if (read.IsUnsound && (version == path || !read.IsNoFile))
        {
            WasDamaged = true;
            _toSetAside.Enqueue(version);
        }
    }

    private void RemoveDraft()
    {
        try
        {
            mayWrite?.Invoke();
            disk.Delete(Draft);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            // Whatever keeps it there stops the first write as well, and that is told.
        }
    }

    private void SetDamagedAside()
    {
        while (_toSetAside.TryPeek(out string? damaged))
        {
            if (disk.At(damaged) != Entry.Nothing)
            {
                disk.SetAside(damaged, path);
            }

            _toSetAside.Dequeue();
        }
    }

    /// <summary>What a parser made of a file's content.</summary>
    /// <param name="IsWhole">False when some of it could not be read, which makes the file damaged.</param>
    public readonly record struct Reading<T>(T Value, bool IsWhole);

    /// <param name="IsUnsound">It exists, but is damaged or is no file at all.</param>
    private readonly record struct Version<T>(Reading<T>? Reading, bool IsUnsound, bool IsNoFile);
}
