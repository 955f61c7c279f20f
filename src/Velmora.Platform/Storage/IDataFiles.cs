namespace Velmora.Platform;

/// <summary>What the services keep beyond a run. Nothing here throws: the game goes on without a file that cannot be had.</summary>
public interface IDataFiles
{
    /// <summary>The newest sound version of a file, or null if there is none.</summary>
    /// <param name="name">The file's name.</param>
    /// <param name="parse">Returns null for content that is damaged.</param>
    T? Load<T>(string name, Func<byte[], T?> parse)
        where T : class;

    /// <summary>Replaces a file that was loaded before.</summary>
    /// <returns>False when it is known that the file cannot be written now.</returns>
    bool Save(string name, byte[] content);

    /// <summary>Adds a line to the analytics log, which drops its oldest lines as it fills.</summary>
    void AppendEvent(string line);
}
