namespace Velmora.Platform;

/// <summary>The folder for all that the game keeps about its player.</summary>
public sealed class DataFolder(string location, Disk? disk = null)
{
    private const string LockName = "running.lock";

    // How each system reports a file that another process has locked.
    private static readonly int Locked = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    public static DataFolder OfUser() => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName));

    public string PathOf(string name) => Path.Combine(location, name);

    public SafeFile File(string name) => new(PathOf(name), disk ?? new Disk());

    /// <summary>Keeps other copies of the game out until the result is disposed or the process ends, however it ends.</summary>
    /// <returns>Null on a disk that takes no lock: nobody can save there, so there is nothing to guard.</returns>
    /// <exception cref="SaveException">Another copy has the folder.</exception>
    public IDisposable? Claim()
    {
        try
        {
            Directory.CreateDirectory(location);
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (e.HResult == Locked)
        {
            throw new SaveException($"{App.ProductName} is already running.", e);
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            return null;
        }
    }
}
