namespace Engine;

/// <summary>Writes to the current host's logger, or to the process's on a thread that has no host.</summary>
public static class Log
{
    private static Logger Target => EngineHost.CurrentOrNull?.Logger ?? Logger.Process;

    public static void Info(string message) => Target.Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Target.Write(new(LogSeverity.Warning, message));

    public static void Error(string message) => Target.Write(new(LogSeverity.Error, message));

    public static void Exception(Exception exception) =>
        Target.Write(new(LogSeverity.Error, exception.Message, exception));
}
