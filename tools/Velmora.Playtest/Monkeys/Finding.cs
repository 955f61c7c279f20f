namespace Velmora.Playtest;

/// <summary>The game did something that it never should.</summary>
public sealed class Finding(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new Finding(otherwise);
        }
    }
}
