namespace Velmora.Game;

/// <summary>The gate in front of both analytics services. What is logged before consent is lost, not queued.</summary>
public static class CustomAnalytics
{
    public const string ConsentKey = "ConsentValue";
    public const int Declined = 1;
    public const int Accepted = 2;

    public static void LogEvent(string data)
    {
        if (Prefs.GetInt(ConsentKey) == Accepted)
        {
            App.Services.AppAnalytics?.LogEvent(data);
            App.Services.EventAnalytics?.LogEvent(data);
        }
    }
}
