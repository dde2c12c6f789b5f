using System.Runtime.ExceptionServices;

namespace Foundation;

/// <summary>A single-threaded promise that resumes its waiters synchronously, in the order they registered.</summary>
public class Awaiter<T> : IAwaiter<T>, IDeferred<T>
{
    private Action? continuation;
    private bool isCompleted;
    private T result = default!;
    private ExceptionDispatchInfo? exception;

    public virtual bool IsCompleted => isCompleted;

    public virtual T GetResult()
    {
        if (!isCompleted)
            // Reading before completion is the caller's error: the plain base error, with no message of its own.
#pragma warning disable CA2201
            throw new Exception();
#pragma warning restore CA2201

        exception?.Throw();
        return result;
    }

    public virtual IAwaiter<T> GetAwaiter() => this;

    /// <summary>Registers a callback for the next completion; it does not run for one that already happened.</summary>
    public virtual void OnCompleted(Action continuation) => this.continuation += continuation;

    public virtual void Complete(T result)
    {
        this.result = result;
        Continue();
    }

    /// <summary>Fails the promise. The failure is permanent: it wins over any later result.</summary>
    public virtual void ThrowException(Exception exception)
    {
        this.exception = ExceptionDispatchInfo.Capture(exception);
        Continue();
    }

    private void Continue()
    {
        isCompleted = true;

        // Taken first, so that a waiter which completes this promise again is not resumed twice.
        var waiters = continuation;
        continuation = null;
        waiters?.Invoke();
        continuation = null;
    }
}
