namespace Velmora.Platform;

/// <summary>An analytics service that notes each event in a log under its own name. The log never leaves the machine.</summary>
internal sealed class LocalAnalytics(IDataFiles files, string service) : IAppAnalytics
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action ready)
    {
        IsInitialized = true;
        ready();
    }

    public void ActivateApp() => LogEvent("app_activated");

    public void LogEvent(string name) => files.AppendEvent($"{Time.Now:s}\t{service}\t{name}");
}
