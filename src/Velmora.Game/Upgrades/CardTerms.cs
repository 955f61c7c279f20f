namespace Velmora.Game;

/// <summary>A number before and after a purchase.</summary>
public readonly record struct Change(int From, int To);

/// <summary>A card is locked until <paramref name="Level"/> is open. Meanwhile it names the level <paramref name="Shown"/>.</summary>
public readonly record struct Gate(int Level, int Shown)
{
    public bool IsOpen => Prefs.GetInt(Progress.OpenKey(Level)) != 0;

    public static implicit operator Gate(int level) => new(level, level);
}

/// <summary>On <paramref name="Level"/>, the first purchase costs all coins but <paramref name="CoinsLeft"/>.</summary>
public sealed record Guided(int Level, int CoinsLeft)
{
    public int PriceFor(int wallet) => Math.Max(0, wallet - CoinsLeft);
}
