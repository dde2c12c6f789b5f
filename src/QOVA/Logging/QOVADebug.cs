/*
 * Turns whatever is logged into text and passes it, with its context, to the dispatcher given at
 * construction, while a failed assertion bypasses the dispatcher and throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Core;

/// <summary>A world's logger.</summary>
public sealed class QOVADebug(IDebugDispatcher debugDispatcher)
{
    public IDebugDispatcher Dispatcher { get; } = debugDispatcher;

    public void LogDebug(object info, object? context = null) => Dispatcher.LogDebug(TextOf(info), context);

    public void Log(object info, object? context = null) => Dispatcher.Log(TextOf(info), context);

    public void LogWarning(object info, object? context = null) => Dispatcher.LogWarning(TextOf(info), context);

    public void LogError(object info, object? context = null) => Dispatcher.LogError(TextOf(info), context);

    /// <summary>
    /// The attribute lets the compiler treat the argument as non-null after the call, which holds
    /// because a null throws.
    /// </summary>
    public void AssertNotNull([NotNull] object? check, string message) => AssertIsTrue(check is not null, message);

    public void AssertIsTrue([DoesNotReturnIf(false)] bool predicate, string message)
    {
        if (!predicate)
            throw new AssertionException(message);
    }

    /// <summary>
    /// A ToString that returns null is logged as empty text.
    /// </summary>
    private static string TextOf(object info) => info.ToString() ?? "";
}
