namespace Quenmar.Engine.Storage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One-line diagnostics. Hosts, tests and telemetry subscribe; lines may come from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception error) => Written?.Invoke(LogLevel.Exception, error.ToString());
}
