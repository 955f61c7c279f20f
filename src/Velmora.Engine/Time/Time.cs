namespace Velmora.Engine;

public static class Time
{
    /// <summary>Game seconds to a real second; 0 pauses every tween and wait of the scene.</summary>
    public static float Scale
    {
        get => Runtime.Current.TimeScale;
        set => Runtime.Current.TimeScale = value;
    }

    /// <summary>The length of this frame: in game time for the scene, in real time for the overlay.</summary>
    public static float Delta => Runtime.Current.Delta;

    /// <summary>The local date and time. The player can set it back.</summary>
    public static DateTime Now => Runtime.Current.Now;

    /// <summary><see cref="Now"/> in whole milliseconds since the year 1, as times are stored.</summary>
    public static long NowMilliseconds => Now.Ticks / TimeSpan.TicksPerMillisecond;
}
