namespace Velmora.Platform;

/// <summary>The data folder is not this copy's to write, since another copy of the game may be writing it.</summary>
/// <param name="notice">What to tell the player.</param>
public sealed class UnclaimedException(string notice, string message) : NoticedException(notice, message);
