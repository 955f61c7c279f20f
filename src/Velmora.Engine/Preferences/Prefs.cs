namespace Velmora.Engine;

/// <summary>The running game's preference store.</summary>
public static class Prefs
{
    private static IPreferenceStore Store => Runtime.Current.Host.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Whether a flag reads exactly 1: bought, unlocked, done or on.</summary>
    public static bool IsSet(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value = true) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Whether progress is not being kept for now. No screen may then promise that it is.</summary>
    public static bool LastSaveFailed => Store.LastSaveFailed;
}
