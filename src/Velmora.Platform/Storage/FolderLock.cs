namespace Velmora.Platform;

/// <summary>
/// A file held open and locked. The lock is on the file, not on its name: once the file is deleted or replaced, a second
/// copy of the game can lock a new one, so the first must notice that the name no longer leads to its own.
/// </summary>
internal sealed class FolderLock(string path, Disk disk) : IDisposable
{
    private readonly FileStream _file = disk.Lock(path);
    private int _uncheckedTold;

    /// <summary>False only once it is seen that the path leads to another file or to none.</summary>
    public bool IsHeld
    {
        get
        {
            try
            {
                return disk.IsAt(path, _file.SafeFileHandle);
            }
            catch (Exception e) when (Disk.IsTrouble(e))
            {
                // Some sandboxes forbid the question. To stop saving for that would lose every game played there.
                if (Interlocked.Exchange(ref _uncheckedTold, 1) == 0)
                {
                    Log.Failure($"Whether {path} is still the file that this copy locked cannot be checked, so it goes on saving: {e.Message}");
                }

                return true;
            }
        }
    }

    public void Dispose() => _file.Dispose();
}
