namespace Velmora.Platform;

/// <summary>Something other than a plain file lies at the name, such as a folder, a pipe, a device or a link.</summary>
public sealed class NotAFileException(string path, string what) : IOException($"{path} is {what}, not a file.")
{
    public string Path => path;
}
