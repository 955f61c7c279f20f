namespace Velmora.Platform;

/// <summary>The services' text files, by name. Nothing here throws: a file that cannot be had is as good as none.</summary>
public interface IDataFiles
{
    /// <summary>Null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>In bytes; 0 when there is no such file.</summary>
    long SizeOf(string name);

    /// <returns>Whether it was written. If not, the file is as it was.</returns>
    bool Overwrite(string name, string text);

    void Append(string name, string text);
}
