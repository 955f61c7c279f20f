namespace Velmora.Platform;

/// <summary>To go on would put the player's progress at risk. The message is fit to show to the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
