/*
 * Forwards each log call to the engine's log at the matching level, except that debug text goes
 * out as info, with a non-null context appended to the text.
 */
namespace QOVAFramework.Engine;

/// <summary>Writes a world's log into the engine's.</summary>
public sealed class EngineDebugDispatcher : IDebugDispatcher
{
    public void LogDebug(string info, object? context) => Log(info, context);

    public void Log(string info, object? context) => global::Engine.Log.Info(WithContext(info, context));

    public void LogWarning(string info, object? context) => global::Engine.Log.Warning(WithContext(info, context));

    public void LogError(string info, object? context) => global::Engine.Log.Error(WithContext(info, context));

    /// <summary>
    /// "Saved" with the context "Menu" becomes "Saved [Menu]".
    /// </summary>
    private static string WithContext(string info, object? context) => context is null ? info : $"{info} [{context}]";
}
