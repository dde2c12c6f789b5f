namespace Engine;

/// <summary>How serious a log entry is.</summary>
public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>One logged message, with the exception that caused it if there was one.</summary>
public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Severity}] {Exception?.ToString() ?? Message}";
}
