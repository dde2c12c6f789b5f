namespace Utilities;

/// <summary>Log lines for a hunt in progress, marked so that they are easy to find and remove.</summary>
public static class DebugLogExtensions
{
    public static void TempLog(this IDebugDispatcher dispatcher, string message) =>
        dispatcher.Log($"[Temp] {message}", null);

    public static void ServerTempLog(this IDebugDispatcher dispatcher, string message) =>
        dispatcher.LogWarning($"[SERVER_TEMP] {message}", null);
}
