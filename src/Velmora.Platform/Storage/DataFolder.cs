namespace Velmora.Platform;

/// <summary>The folder for all that the game keeps about its player.</summary>
public sealed class DataFolder(string location, Disk? disk = null)
{
    private const string LockName = "running.lock";

    // How each system reports a file that another process has locked.
    private static readonly int Locked = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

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
    public LogFile LogFile(string name, int mostBytes) => new(PathOf(name), mostBytes, MayWrite);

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
            Directory.CreateDirectory(location);
            return _lock = new FolderLock(lockPath, _disk);
        }
        catch (IOException e) when (e.HResult == Locked)
        {
            throw new SaveException($"{App.ProductName} is already running.", e);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            // What lies at the name, such as a file left by a run as another user, stays until somebody removes it. With
            // nothing there, the folder is what may not be written.
            string notice = Path.Exists(lockPath) ? SaveFile.LockUnusableNotice(lockPath) : SaveFile.FolderUnwritableNotice(location);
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

    private void MayWrite()
    {
        if (Refusal() is { } refusal)
        {
            throw new UnclaimedException(refusal.Notice, refusal.Message);
        }
    }
}
