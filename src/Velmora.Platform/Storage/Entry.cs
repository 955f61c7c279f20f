namespace Velmora.Platform;

/// <summary>What lies at a name of the data folder, as the name itself says: a link is not followed.</summary>
public enum Entry
{
    Nothing,

    /// <summary>A plain file, the only thing that the game keeps there.</summary>
    File,

    /// <summary>A symbolic link. It is read through, but never written through.</summary>
    Link,

    /// <summary>A folder, a pipe, a device or a socket: something that the game neither reads nor writes.</summary>
    Other,
}
