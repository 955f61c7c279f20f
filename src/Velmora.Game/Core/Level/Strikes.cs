namespace Velmora.Game;

/// <summary>A bonus level's row of lives of one kind.</summary>
public sealed class Strikes(Image[] icons, Picture usedUp)
{
    public int Count { get; private set; }

    /// <returns>Whether that was the last.</returns>
    public bool TakeOne()
    {
        icons[Count++].Picture = usedUp;
        return Count == icons.Length;
    }
}
