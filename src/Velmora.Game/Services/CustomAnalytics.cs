namespace Velmora.Game;

/// <summary>The gate in front of both analytics services. What is logged before consent is lost, not queued.</summary>
public static class CustomAnalytics
{
    public static void LogEvent(string data)
    {
        if (Prefs.GetInt(Consent.Key) == (int)ConsentAnswer.Accepted)
        {
            App.Services.AppAnalytics?.LogEvent(data);
            App.Services.EventAnalytics?.LogEvent(data);
        }
    }
}
