namespace Velmora.Platform;

/// <summary>
/// A file that is replaced whole or not at all, with the version before it as a backup.
/// A damaged version is set aside, never overwritten. One thread at a time may use it.
/// </summary>
public sealed class SafeFile(string path, Disk disk)
{
    private readonly Queue<string> _toSetAside = [];

    public string Location => path;

    /// <summary>Whether <see cref="Read"/> had to pass over a damaged version.</summary>
    public bool WasDamaged { get; private set; }

    private string Backup => path + ".bak";

    /// <summary>The newest sound version, or null if there is none.</summary>
    /// <param name="parse">Returns null for content that is damaged.</param>
    /// <exception cref="SaveException">A version exists but cannot be read, so it may well be sound.</exception>
    public T? Read<T>(Func<byte[], T?> parse)
        where T : class => ReadVersion(path, parse) ?? ReadVersion(Backup, parse);

    /// <summary>When this throws (see <see cref="Disk.IsTrouble"/>), the last good version is still there.</summary>
    public void Write(byte[] content)
    {
        SetDamagedAside();
        string draft = path + ".tmp";
        disk.Write(draft, content);
        if (File.Exists(path))
        {
            disk.Replace(draft, path, Backup);
        }
        else
        {
            disk.Move(draft, path);
        }
    }

    private T? ReadVersion<T>(string version, Func<byte[], T?> parse)
        where T : class
    {
        byte[]? content;
        try
        {
            content = disk.Read(version);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            throw new SaveException($"{App.ProductName} cannot read {version}, and has left it as it is: {e.Message}", e);
        }

        var value = content is null ? null : parse(content);
        if (content is not null && value is null)
        {
            WasDamaged = true;
            _toSetAside.Enqueue(version);
        }

        return value;
    }

    private void SetDamagedAside()
    {
        while (_toSetAside.TryPeek(out string? damaged))
        {
            if (File.Exists(damaged))
            {
                disk.Move(damaged, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name)));
            }

            _toSetAside.Dequeue();
        }
    }
}
