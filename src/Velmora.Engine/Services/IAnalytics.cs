namespace Velmora.Engine;

public interface IAnalytics
{
    void LogEvent(string name);
}

/// <summary>An analytics service that also counts the application's starts.</summary>
public interface IAppAnalytics : IAnalytics
{
    bool IsInitialized { get; }

    void Initialize(Action ready);

    void ActivateApp();
}
