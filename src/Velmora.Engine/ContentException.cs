namespace Velmora.Engine;

/// <summary>A file that ships with the game is missing or broken. The message is fit to show to the player.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
