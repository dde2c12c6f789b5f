namespace Network;

/// <summary>Waits for the platform's background work without leaving the main thread.</summary>
internal static class Polling
{
    /// <summary>Starts the work and looks at it once a turn of the main loop, until it ends or its time is up.</summary>
    /// <returns>Its result, its error's message, or "timeout".</returns>
    public static async IAwaiter<IEither<string, T>> WithTimeout<T>(Func<Task<T>> start, int timeout, INow now)
    {
        try
        {
            var work = start();
            var deadline = now.Get + timeout;
            while (!work.IsCompleted)
            {
                if (now.Get >= deadline)
                    return new Left<string, T>("timeout");

                await Task.Yield();
            }

            return new Right<string, T>(await work);
        }
        catch (Exception exception)
        {
            return new Left<string, T>(exception.Message);
        }
    }
}
