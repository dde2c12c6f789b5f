namespace Foundation;

/// <summary>
/// One value of <typeparamref name="T"/> for the whole process, which a thread may replace for itself: the value set
/// on this thread, else the one set last on any. A server sets it once and reads it on every thread; a client sets
/// and reads it on its own, and so does a test that wants a value of its own.
/// </summary>
/// <remarks>
/// A thread that never set one reads whichever was set last anywhere, so two threads that each set a value and
/// read it elsewhere race.
/// </remarks>
public static class Published<T>
    where T : class
{
    [ThreadStatic]
    private static T? setHere;
    private static volatile T? setLast;

    public static T? Value
    {
        get => setHere ?? setLast;
        set => setHere = setLast = value;
    }
}
