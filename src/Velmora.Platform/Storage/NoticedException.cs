namespace Velmora.Platform;

/// <summary>A file cannot be written for a cause that the player can be told as it is, and mend.</summary>
/// <param name="notice">What to tell the player.</param>
public class NoticedException(string notice, string message) : IOException(message)
{
    public string Notice => notice;
}
