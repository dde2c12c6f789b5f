namespace Network;

/// <summary>Retry loops. The timed ones are fire and forget: what they throw is reported by the main loop.</summary>
public static class NetworkExtensions
{
    /// <summary>Tries without pause; gives the first value, or else the last error.</summary>
    public static async IAwaiter<IEither<TLeft, TRight>> AttemptFor<TLeft, TRight>(
        this Func<IAwaiter<IEither<TLeft, TRight>>> operation,
        int attemptCount
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(attemptCount, 1);

        var result = await operation();
        for (var attempt = 1; attempt < attemptCount && result.IsLeft; attempt++)
            result = await operation();

        return result;
    }

    /// <summary>Tries until the operation gives true, waiting <paramref name="interval"/> seconds after each failure.</summary>
    public static async void AttemptInterval(
        this IRetryContext context,
        Func<IAwaiter<bool>> operation,
        float interval,
        int maxAttempts,
        Action? onTimeout = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxAttempts, 1);

        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            if (await operation())
                return;

            await context.Wait(interval);
        }

        onTimeout?.Invoke();
    }

    /// <summary>Tries every <paramref name="interval"/> seconds until <paramref name="isCancelled"/> holds.</summary>
    /// <param name="timeout">Counted in frame time: each attempt uses up one frame's duration, not the interval.</param>
    public static async void AttemptIntervalWithCancel(
        this IRetryContext context,
        Func<IAwaiter<bool>> operation,
        float interval,
        Func<bool> isCancelled,
        float timeout,
        Action? onTimeout = null
    )
    {
        var elapsed = 0f;
        while (elapsed < timeout)
        {
            elapsed += context.DeltaTime;
            if (context.IsDisposing || isCancelled())
                return;

            await operation();
            await context.Wait(interval);
        }

        onTimeout?.Invoke();
    }

    private static IAwaiter<Unit> Wait(this IRetryContext context, float seconds) =>
        context.Timers.StartTimer(context.Timers.Now + (long)Math.Round(seconds * 1000.0));
}
