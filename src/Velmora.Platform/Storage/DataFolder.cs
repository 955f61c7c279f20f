namespace Velmora.Platform;

/// <summary>The folder for all that the game keeps about its player.</summary>
public sealed class DataFolder(string location, Disk? disk = null)
{
    private const string LockName = "running.lock";

    private readonly Disk _disk = disk ?? new Disk();
    private FolderLock? _lock;
    private volatile UnclaimedException? _refusal;

    public static DataFolder OfUser() => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName));

    public string PathOf(string name) => Path.Combine(location, name);

    /// <summary>Once <see cref="Claim"/> was called, it is written only while the claim holds.</summary>
    public SafeFile File(string name) => new(PathOf(name), _disk, MayWrite);

    /// <summary>Once <see cref="Claim"/> was called, it is written only while the claim holds.</summary>
    public LogFile LogFile(string name, int mostBytes) => new(PathOf(name), mostBytes, _disk, MayWrite);

    /// <summary>
    /// Keeps other copies of the game out until the result is disposed or the process ends, however it ends. If the lock
    /// cannot be had, or is lost later, nothing here is written any more: another copy may be writing meanwhile.
    /// </summary>
    /// <returns>Null when the lock cannot be had.</returns>
    /// <exception cref="SaveException">Another copy has the folder.</exception>
    public IDisposable? Claim()
    {
        string lockPath = PathOf(LockName);
        try
        {
            _disk.MakeFolder(location);
            return _lock = new FolderLock(lockPath, _disk);
        }
        catch (HeldElsewhereException e)
        {
            throw new SaveException($"{App.ProductName} is already running.", e);
        }
        catch (PathTooLongException e)
        {
            _refusal = new(SaveFile.TooLongNotice(location), $"{lockPath} cannot be locked: {e.Message}");
            return null;
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            // What lies at the name, such as a file left by a run as another user, stays until somebody removes it. With
            // nothing there, the folder is what may not be written, or what stands where it should be.
            string notice = LiesAt(lockPath) ? SaveFile.LockUnusableNotice(lockPath) : RefusingFolderNotice();
            _refusal = new(notice, $"{lockPath} cannot be locked: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether this copy is known to have no right to write here.</summary>
    public bool IsRefused => Refusal() is not null;

    private UnclaimedException? Refusal()
    {
        if (_refusal is null && _lock is { IsHeld: false })
        {
            _refusal = new(SaveFile.LockLostNotice, $"{PathOf(LockName)} is no longer the file that this copy locked.");
        }

        return _refusal;
    }

    /// <summary>Names the nearest folder on the way that exists, which is the one that refuses, or what is there instead.</summary>
    private string RefusingFolderNotice()
    {
        string? existing = location;
        while (existing is not null && !LiesAt(existing))
        {
            existing = Path.GetDirectoryName(existing);
        }

        return existing is null || Directory.Exists(existing)
            ? SaveFile.FolderUnwritableNotice(existing ?? location)
            : SaveFile.NoFolderNotice(existing);
    }

    /// <summary>False as well where a folder on the way may not be looked into, which makes that folder the one that refuses.</summary>
    private bool LiesAt(string path)
    {
        try
        {
            return _disk.At(path) != Entry.Nothing;
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            return false;
        }
    }

    private void MayWrite()
    {
        if (Refusal() is { } refusal)
        {
            throw new UnclaimedException(refusal.Notice, refusal.Message);
        }
    }
}
