using System.Runtime.CompilerServices;

namespace Foundation;

/// <summary>The consumer's side of a single-threaded promise; also a result type for <c>async</c> methods.</summary>
[AsyncMethodBuilder(typeof(AsyncBuilder<>))]
public interface IAwaiter<out T> : INotifyCompletion
{
    bool IsCompleted { get; }

    /// <summary>Returns the result of a completed promise, or throws the exception it failed with.</summary>
    T GetResult();

    IAwaiter<T> GetAwaiter();
}
