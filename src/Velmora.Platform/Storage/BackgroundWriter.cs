namespace Velmora.Platform;

/// <summary>Keeps a file up to date from its own thread, so that no frame waits for the disk. The newest content wins.</summary>
public sealed class BackgroundWriter : IDisposable
{
    private static readonly TimeSpan RestAfterWrite = TimeSpan.FromSeconds(0.2);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(1);

    private readonly SafeFile _file;
    private readonly Action<Exception> _troubleBegan;
    private readonly Action? _troubleEnded;
    private readonly AutoResetEvent _wake = new(false);
    private readonly ManualResetEventSlim _closing = new();
    private readonly Thread _thread;
    private Func<byte[]>? _unwritten;
    private volatile bool _isInTrouble;

    /// <param name="file">From now on for this writer alone.</param>
    /// <param name="troubleBegan">Called on the writer's thread for the first of a run of failures. It goes on trying.</param>
    /// <param name="troubleEnded">Called on the writer's thread for the first success after a run of failures.</param>
    public BackgroundWriter(SafeFile file, Action<Exception> troubleBegan, Action? troubleEnded = null)
    {
        (_file, _troubleBegan, _troubleEnded) = (file, troubleBegan, troubleEnded);
        _thread = new Thread(Work) { Name = "File writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Whether the last try at writing failed.</summary>
    public bool IsInTrouble => _isInTrouble;

    /// <param name="content">Runs on the writer's thread, so it must read only a snapshot.</param>
    public void Write(Func<byte[]> content)
    {
        Volatile.Write(ref _unwritten, content);
        _wake.Set();
    }

    /// <summary>Makes a last try at what is still unwritten.</summary>
    public void Dispose()
    {
        _closing.Set();
        _wake.Set();
        _thread.Join();
    }

    private void Work()
    {
        while (!_closing.IsSet)
        {
            _wake.WaitOne();
            WriteNewest();
            _closing.Wait(_isInTrouble ? RestAfterFailure : RestAfterWrite);
        }

        WriteNewest();
    }

    private void WriteNewest()
    {
        if (Interlocked.Exchange(ref _unwritten, null) is not { } content)
        {
            return;
        }

        try
        {
            _file.Write(content());
            if (_isInTrouble)
            {
                _isInTrouble = false;
                _troubleEnded?.Invoke();
            }
        }
        catch (Exception e) when (Disk.IsTrouble(e))
        {
            Interlocked.CompareExchange(ref _unwritten, content, null);
            _wake.Set();
            if (!_isInTrouble)
            {
                _isInTrouble = true;
                _troubleBegan(e);
            }
        }
    }
}
