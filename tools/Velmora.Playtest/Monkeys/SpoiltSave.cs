namespace Velmora.Playtest;

/// <summary>Spoils each value just before the game first reads it, and so reaches every key without a list of them.</summary>
public static class SpoiltSave
{
    /// <param name="setup">The sound save.</param>
    /// <param name="spoil">What a key holds instead, or null to spare it. A stored time is scaled to its own range.</param>
    public static PlaySetup Spoilt(this PlaySetup setup, Func<string, int?> spoil)
    {
        HashSet<string> met = [];
        return setup with { Host = host => host with { Preferences = new Store(host.Preferences, spoil, met) } };
    }

    private sealed class Store(IPreferenceStore save, Func<string, int?> spoil, HashSet<string> met) : IPreferenceStore
    {
        // The greatest number becomes a moment late in the year 9999.
        private const long MillisecondsPerStep = 146_930;

        public int GetInt(string key, int fallback)
        {
            if (met.Add(key) && spoil(key) is { } value)
            {
                save.SetInt(key, value);
            }

            return save.GetInt(key, fallback);
        }

        public string GetString(string key, string fallback)
        {
            if (met.Add(key) && spoil(key) is { } value)
            {
                save.SetString(key, $"{value * MillisecondsPerStep}");
            }

            return save.GetString(key, fallback);
        }

        public bool LastSaveFailed => save.LastSaveFailed;

        public void SetInt(string key, int value) => save.SetInt(Met(key), value);

        public void SetString(string key, string value) => save.SetString(Met(key), value);

        public void Delete(string key) => save.Delete(Met(key));

        public void Commit() => save.Commit();

        // What the game has written is its own doing, and is left alone.
        private string Met(string key)
        {
            met.Add(key);
            return key;
        }
    }
}
