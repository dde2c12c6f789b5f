namespace Foundation;

/// <summary>Completes a promise of an <see cref="IEither{TLeft,TRight}"/> with one of its sides.</summary>
public static class DeferredExtension
{
    public static void Left<TLeft, TRight>(this IDeferred<IEither<TLeft, TRight>> deferred, TLeft error) =>
        deferred.Complete(new Left<TLeft, TRight>(error));

    public static void Right<TLeft, TRight>(this IDeferred<IEither<TLeft, TRight>> deferred, TRight value) =>
        deferred.Complete(new Right<TLeft, TRight>(value));
}
