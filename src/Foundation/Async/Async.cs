namespace Foundation;

/// <summary>Makes promises that are already completed.</summary>
public static class Async
{
    public static IAwaiter<T> ToAsync<T>(this T result)
    {
        var awaiter = new Awaiter<T>();
        awaiter.Complete(result);
        return awaiter;
    }
}
