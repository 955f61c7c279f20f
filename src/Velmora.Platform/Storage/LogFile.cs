using System.Text;

namespace Velmora.Platform;

/// <summary>A file of lines that drops its older half when it grows too long. One thread at a time may use it.</summary>
/// <param name="mayWrite">Throws what <see cref="Disk.IsTrouble"/> knows when the file must not be written now.</param>
public sealed class LogFile(string path, int mostBytes, Action? mayWrite = null)
{
    /// <exception cref="IOException">The line was not added.</exception>
    /// <exception cref="UnauthorizedAccessException">The line was not added.</exception>
    public void Append(string line)
    {
        mayWrite?.Invoke();
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (new FileInfo(path) is { Exists: true } log && log.Length + bytes.Length > mostBytes)
        {
            var newerHalf = File.ReadAllBytes(path).AsSpan()[^(mostBytes / 2)..];
            File.WriteAllBytes(path, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..]);
        }

        File.AppendAllBytes(path, bytes);
    }
}
