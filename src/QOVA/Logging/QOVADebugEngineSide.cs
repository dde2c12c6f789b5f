namespace QOVAFramework.Engine;

/// <summary>Writes a world's log into the engine's, each line behind its frame number and context.</summary>
public sealed class QOVADebugEngineSide : IDebugDispatcher
{
    public void LogDebug(string info, object? context) => Log(info, context);

    public void Log(string info, object? context) => global::Engine.Log.Info(Line(info, context));

    public void LogWarning(string info, object? context) => global::Engine.Log.Warning(Line(info, context));

    public void LogError(string info, object? context) => global::Engine.Log.Error(Line(info, context));

    private static string Line(string info, object? context)
    {
        // A line may be logged where no engine runs on the calling thread (a tree built outside any host, a world
        // disposed after its host): it then reads frame 0, where reading the frame of no engine would make the log
        // call itself throw.
        var frame = EngineHost.CurrentOrNull?.Time.Frame ?? 0;
        return context is null ? $"[{frame}] {info}" : $"[{frame}][{context}] {info}";
    }
}
