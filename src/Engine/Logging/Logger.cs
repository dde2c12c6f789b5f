namespace Engine;

/// <summary>Hands log entries to its listeners and then to its parent.</summary>
[Shared]
public sealed class Logger(Logger? parent = null)
{
    public event Action<LogEntry>? Written;

    /// <summary>Receives the entries of every host and of threads without one.</summary>
    public static Logger Process { get; } = new();

    /// <summary>The least severity that reaches standard error; null keeps the console quiet.</summary>
    public static LogSeverity? ConsoleLevel { get; set; } = LogSeverity.Warning;

    public void Write(in LogEntry entry)
    {
        Written?.Invoke(entry);
        if (parent is not null)
            parent.Write(entry);
        else if (entry.Severity >= ConsoleLevel)
            Console.Error.WriteLine(entry.ToString());
    }
}
