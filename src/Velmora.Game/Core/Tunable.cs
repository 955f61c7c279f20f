namespace Velmora.Game;

/// <summary>A price or a time that upgrades change: its default until one is stored, and the stored value from then on.</summary>
public sealed record Tunable(string Key, int Default)
{
    public int Value
    {
        get => Prefs.GetInt(Key, Default);
        set => Prefs.SetInt(Key, value);
    }
}
