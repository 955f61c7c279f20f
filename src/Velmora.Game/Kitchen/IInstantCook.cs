namespace Velmora.Game;

/// <summary>A station whose working time the instant-cooking power-up can take away.</summary>
public interface IInstantCook
{
    bool isInstantCook { get; set; }
}

internal static class WorkingTimes
{
    /// <summary>The whole seconds that the station's next run takes.</summary>
    /// <param name="station">The station that is about to run.</param>
    /// <param name="time">Its time without the power-up.</param>
    /// <param name="log">Where that time is noted, if anywhere.</param>
    public static int WorkingTime(this IInstantCook station, Tunable time, Action<string>? log = null)
    {
        if (station.isInstantCook)
        {
            return 0;
        }

        log?.Invoke("value" + time.Value);
        return time.Value;
    }
}
