namespace Velmora.Game;

/// <summary>A price or a time that upgrades change: its default until one is stored, and the stored value from then on.</summary>
public sealed record Tunable(string Key, int Default)
{
    /// <summary>No purchases come near this. A value beyond it, or below 0, is damage to the save and reads as the default.</summary>
    private const int Most = 999;

    public int Value
    {
        get => Prefs.GetInt(Key, Default) is >= 0 and <= Most and var stored ? stored : Default;
        set => Prefs.SetInt(Key, value);
    }
}
