namespace Velmora.Engine;

public enum LogLevel
{
    Debug,
    Error,
}

/// <summary>The game's diagnostics, which go nowhere unless somebody listens, and its real failures, which always show.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string line) => Written?.Invoke(LogLevel.Debug, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Failure(string line) => Console.Error.WriteLine(line);
}
