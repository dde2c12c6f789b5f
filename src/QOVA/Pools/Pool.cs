namespace QOVAFramework.Core;

/// <summary>Keeps every item it ever made and hands the free ones out again, last in, first out.</summary>
public abstract class Pool<T> : IPool
    where T : IPoolable
{
    private readonly List<T> items;
    private readonly Stack<int> freeIndexes;

    protected Pool(int defaultCapacity = 8, int initialCount = 8)
    {
        items = new List<T>(defaultCapacity);
        freeIndexes = new Stack<int>(defaultCapacity);
        InitPool(initialCount);
    }

    public T Pop() => items[freeIndexes.TryPop(out var index) ? index : CreateOnDense()];

    /// <summary>Takes back the item with this <see cref="IPoolable.PooledIndex"/>; at most once per pop.</summary>
    public void Push(int index)
    {
        items[index].Release();
        freeIndexes.Push(index);
    }

    /// <summary>Lets go of the items. A cleared pool is not used again.</summary>
    public virtual void Clear()
    {
        items.Clear();
        freeIndexes.Clear();
    }

    protected abstract T CreateOne();

    protected void InitPool(int count)
    {
        for (var i = 0; i < count; i++)
            freeIndexes.Push(CreateOnDense());
    }

    private int CreateOnDense()
    {
        var item = CreateOne();
        item.PooledIndex = items.Count;
        items.Add(item);
        return items.Count - 1;
    }
}
