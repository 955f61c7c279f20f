namespace Velmora.Tests;

internal static class AnalyticsLog
{
    /// <summary>The events that one of the two services, "app" or "events", has noted.</summary>
    public static IEnumerable<string> AnalyticsEvents(this PlaySetup setup, string service) =>
        ((MemoryFiles)setup.Files).Events.Select(line => line.Split('\t')).Where(cells => cells[1] == service).Select(cells => cells[2]);
}
