namespace Velmora.Platform;

/// <summary>Another process holds the file locked.</summary>
public sealed class HeldElsewhereException(string path, Exception? cause = null)
    : IOException($"{path} is locked by another process.", cause);
