namespace QOVAFramework.Core;

/// <summary>A scratch list that goes back to its thread's pool when disposed: <c>using var list = PooledList&lt;T&gt;.Get()</c>.</summary>
public sealed class PooledList<T> : List<T>, IDisposable
{
    [ThreadStatic]
    private static Stack<PooledList<T>>? free;

    private bool isInUse;

    private PooledList() { }

    /// <summary>Tells one use of the list from the next, for code that holds it across a wait.</summary>
    public int Lease { get; private set; }

    /// <summary>An empty list.</summary>
    public static PooledList<T> Get()
    {
        var list = free is { Count: > 0 } ? free.Pop() : new PooledList<T>();
        list.isInUse = true;
        return list;
    }

    /// <summary>An empty list that holds at least <paramref name="capacity"/> items before it grows.</summary>
    public static PooledList<T> Get(int capacity)
    {
        var list = Get();
        list.EnsureCapacity(capacity);
        return list;
    }

    public bool IsReturned(int lease) => lease != Lease;

    public void Dispose()
    {
        if (!isInUse)
            return;

        isInUse = false;
        Lease++;
        Clear();
        (free ??= []).Push(this);
    }
}
