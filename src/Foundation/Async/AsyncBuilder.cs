/*
 * Drives an async method whose result is an Awaiter: Start runs it on the caller's stack until an
 * await has to wait, and the awaited object later calls MoveNext to go on, until SetResult or
 * SetException completes the promise.
 */
using System.Runtime.CompilerServices;

namespace Foundation;

/// <summary>Lets the compiler build <c>async</c> methods that return an <see cref="IAwaiter{T}"/>.</summary>
public sealed class AsyncBuilder<T>
{
    private readonly Awaiter<T> awaiter = new();

    public IAwaiter<T> Task => awaiter;

    public static AsyncBuilder<T> Create() => new();

    public void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public void SetException(Exception exception) => awaiter.ThrowException(exception);

    public void SetResult(T result) => awaiter.Complete(result);

    /// <summary>
    /// Making the delegate boxes a copy of a struct state machine. The copy still completes the
    /// same promise, because this builder is a class.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(stateMachine.MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref stateMachine);
}
