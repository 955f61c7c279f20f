using System.Text;

namespace Velmora.Platform;

/// <summary>A file of lines that drops its older half when it grows too long. One thread at a time may use it.</summary>
/// <param name="mayWrite">Throws what <see cref="Disk.IsTrouble"/> knows when the file must not be written now.</param>
public sealed class LogFile(string path, int mostBytes, Disk disk, Action? mayWrite = null)
{
    private string Draft => path + ".tmp";

    /// <exception cref="IOException">The line was not added.</exception>
    /// <exception cref="UnauthorizedAccessException">The line was not added.</exception>
    public void Append(string line)
    {
        mayWrite?.Invoke();
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        using (var log = Open())
        {
            if (log.Length + bytes.Length <= mostBytes)
            {
                log.Write(bytes);
                return;
            }

            Trim(log);
        }

        using var trimmed = Open();
        trimmed.Write(bytes);
    }

    /// <summary>Whatever else lies at the name, a link or a pipe among them, is set aside for a new log.</summary>
    private FileStream Open()
    {
        try
        {
            return disk.Append(path);
        }
        catch (NotAFileException e)
        {
            Log.Failure($"{e.Message} It was set aside as {disk.SetAside(path, path)}, for a new log.");
            return disk.Append(path);
        }
    }

    /// <summary>Keeps the newer half from its first whole line, in a new file that takes the log's name.</summary>
    private void Trim(FileStream log)
    {
        byte[] newerHalf = new byte[Math.Min(log.Length, mostBytes / 2)];
        log.Seek(-newerHalf.Length, SeekOrigin.End);
        log.ReadExactly(newerHalf);
        disk.WriteAnew(Draft, path, newerHalf[(Array.IndexOf(newerHalf, (byte)'\n') + 1)..]);
        disk.Rename(Draft, path);
    }
}
