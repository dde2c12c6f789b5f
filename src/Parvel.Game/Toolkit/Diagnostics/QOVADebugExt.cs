namespace Utilities;

public enum QvdLogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>Puts the call stack into the log.</summary>
public static class QOVADebugExt
{
    /// <summary>The caller's stack, cut to at least one and at most <paramref name="lineCount"/> frames.</summary>
    public static string GetStack(int lineCount)
    {
        var stack = new System.Diagnostics.StackTrace(skipFrames: 1, fNeedFileInfo: true);
        lineCount = Math.Max(1, lineCount);
        return stack.FrameCount > lineCount
            ? "\n" + string.Join('\n', stack.GetFrames().Take(lineCount).Select(frame => frame.ToString().TrimEnd()))
            : stack.ToString();
    }

    /// <summary>Logs the stack at the error level; the other levels log nothing.</summary>
    public static void StackTrace(this QOVADebug logger, int lineCount, QvdLogLevel level)
    {
        if (level == QvdLogLevel.Error)
            logger.LogError(GetStack(lineCount));
    }
}
