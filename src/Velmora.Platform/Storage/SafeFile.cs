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
        RemoveDraft();
        bool isFolder = Directory.Exists(path);
        Reading<T>? newest = null;
        if (isFolder)
        {
            SetAside(path);
        }
        else
        {
            newest = ReadVersion(path, parse);
        }

        if (newest is { IsWhole: true })
        {
            return newest.Value.Value;
        }

        var backup = ReadVersion(Backup, parse);
        if (backup is { IsWhole: true })
        {
            return backup.Value.Value;
        }

        var salvage = newest ?? backup;
        if (salvage is null && isFolder)
        {
            // Nothing shows that the player has no progress, so this is no new game either.
            var cause = new IOException($"{path} is a folder.");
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
        disk.Write(Draft, content);
        if (File.Exists(path))
        {
            disk.Replace(Draft, path, Backup);
        }
        else
        {
            disk.Move(Draft, path);
        }
    }

    private Reading<T>? ReadVersion<T>(string version, Func<byte[], Reading<T>?> parse)
        where T : class
    {
        byte[]? content;
        try
        {
            content = disk.Read(version, MostBytes);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            throw new SaveException($"{App.ProductName} cannot read {version}, and has left it as it is: {e.Message}", e);
        }

        if (content is null)
        {
            return null;
        }

        var reading = content.Length > MostBytes ? null : parse(content);
        if (reading is not { IsWhole: true })
        {
            SetAside(version);
        }

        return reading;
    }

    private void SetAside(string version)
    {
        WasDamaged = true;
        _toSetAside.Enqueue(version);
    }

    /// <summary>A crash while writing leaves the draft behind, and nothing reads it.</summary>
    private void RemoveDraft()
    {
        try
        {
            mayWrite?.Invoke();
            if (File.Exists(Draft))
            {
                disk.Delete(Draft);
            }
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
            if (Path.Exists(damaged))
            {
                disk.Move(damaged, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name)));
            }

            _toSetAside.Dequeue();
        }
    }

    /// <summary>What a parser made of a file's content.</summary>
    /// <param name="IsWhole">False when some of it could not be read, which makes the file damaged.</param>
    public readonly record struct Reading<T>(T Value, bool IsWhole);
}
