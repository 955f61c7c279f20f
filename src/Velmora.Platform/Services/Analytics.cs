using System.Text;

namespace Velmora.Platform;

/// <summary>The file that both analytics services write to, one line for each event. It never leaves the machine.</summary>
internal sealed class AnalyticsFile(IDataFiles files)
{
    private const string Name = "analytics.log";
    private const int MostBytes = 1_000_000;

    public void Append(string service, string name)
    {
        string line = $"{Time.Now:s}\t{service}\t{name.ReplaceLineEndings(" ")}\n";
        if (files.SizeOf(Name) + Encoding.UTF8.GetByteCount(line) > MostBytes)
        {
            DropOlderLines();
        }

        files.Append(Name, line);
    }

    private void DropOlderLines()
    {
        // A character takes three bytes at most, so what is kept is well under the cap.
        string text = files.Read(Name) ?? "";
        string newest = text[Math.Max(0, text.Length - MostBytes / 4)..];
        files.Overwrite(Name, newest[(newest.IndexOf('\n') + 1)..]);
    }
}

internal sealed class EventAnalytics(AnalyticsFile file) : IAnalytics
{
    public void LogEvent(string name) => file.Append("events", name);
}

internal sealed class AppAnalytics(AnalyticsFile file) : IAppAnalytics
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action ready)
    {
        IsInitialized = true;
        ready();
    }

    public void ActivateApp() => LogEvent("app_activated");

    public void LogEvent(string name) => file.Append("app", name);
}
