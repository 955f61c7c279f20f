namespace Velmora.Game;

/// <summary>A moment of the wall clock, stored as milliseconds in decimal.</summary>
internal static class StoredTime
{
    private static readonly long Latest = DateTime.MaxValue.Ticks / TimeSpan.TicksPerMillisecond;

    public static void StoreNow(string key) => Prefs.SetString(key, $"{Time.NowMilliseconds}");

    /// <summary>Negative when the clock was set back. A moment that is missing or unreadable becomes now.</summary>
    public static long MillisecondsSince(string key)
    {
        if (long.TryParse(Prefs.GetString(key), out long then) && then >= 0 && then <= Latest)
        {
            return Time.NowMilliseconds - then;
        }

        StoreNow(key);
        return 0;
    }
}
