namespace Velmora.Platform;

/// <summary>The folder for all that the game keeps about its player.</summary>
public sealed class DataFolder(string location, Disk? disk = null)
{
    private const string LockName = "running.lock";

    // How each system reports a file that another process has locked.
    private static readonly int Locked = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    private FolderLock? _lock;
    private volatile UnclaimedException? _refusal;

    public static DataFolder OfUser() => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName));

    public string PathOf(string name) => Path.Combine(location, name);

    /// <summary>Once <see cref="Claim"/> was called, it is written only while the claim holds.</summary>
    public SafeFile File(string name) => new(PathOf(name), disk ?? new Disk(), MayWrite);

    /// <summary>
    /// Keeps other copies of the game out until the result is disposed or the process ends, however it ends. If the lock
    /// cannot be had, or is lost later, nothing here is written any more: another copy may be writing meanwhile.
    /// </summary>
    /// <returns>Null when the lock cannot be had.</returns>
    /// <exception cref="SaveException">Another copy has the folder.</exception>
    public IDisposable? Claim()
    {
        try
        {
            Directory.CreateDirectory(location);
            return _lock = new FolderLock(PathOf(LockName));
        }
        catch (IOException e) when (e.HResult == Locked)
        {
            throw new SaveException($"{App.ProductName} is already running.", e);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            _refusal = new(SaveFile.NotLockedNotice, $"{PathOf(LockName)} cannot be locked: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether this copy is known to have no right to write here.</summary>
    public bool IsRefused => _refusal is not null || _lock is { IsHeld: false };

    private void MayWrite()
    {
        if (_refusal is null && _lock is { IsHeld: false })
        {
            _refusal = new(SaveFile.LockLostNotice, $"{PathOf(LockName)} is no longer the file that this copy locked.");
        }

        if (_refusal is { } refusal)
        {
            throw new UnclaimedException(refusal.Notice, refusal.Message);
        }
    }
}
