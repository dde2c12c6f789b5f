namespace QOVAFramework.Core;

/// <summary>The back end of a <see cref="QOVADebug"/>: decides on prefixes and on where the text goes.</summary>
public interface IDebugDispatcher
{
    void LogDebug(string info, object? context);

    void Log(string info, object? context);

    void LogWarning(string info, object? context);

    void LogError(string info, object? context);
}
