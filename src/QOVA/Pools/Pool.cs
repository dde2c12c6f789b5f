namespace QOVAFramework.Core;

/// <summary>
/// Keeps every item it ever made, each at the position of its <see cref="IPoolable.PooledIndex"/>, and the indexes of
/// the free ones on a stack, so that they are handed out again last in, first out.
/// </summary>
public abstract class Pool<T> : IPool
    where T : IPoolable
{
    private T[] denseItems;
    private int denseItemsCount;
    private int[] recycledItems;
    private int recycledItemsCount;

    /// <param name="defaultCapacity">At least 1: the arrays grow by doubling.</param>
    protected Pool(int defaultCapacity = 8, int initialCount = 8)
    {
        denseItems = new T[defaultCapacity];
        recycledItems = new int[defaultCapacity];
        InitPool(initialCount);
    }

    public T Pop()
    {
        // The index first: making an item may replace the array.
        var index = recycledItemsCount == 0 ? CreateOnDense() : recycledItems[--recycledItemsCount];
        return denseItems[index];
    }

    /// <summary>Takes back the item with this <see cref="IPoolable.PooledIndex"/>; at most once per pop.</summary>
    public void Push(int index)
    {
        denseItems[index].Release();
        PushToRecycled(index);
    }

    /// <summary>Lets go of the items. The counts stay as they are: a cleared pool is not used again.</summary>
    public virtual void Clear() => Array.Clear(denseItems, 0, denseItemsCount);

    protected abstract T CreateOne();

    protected void InitPool(int initialCount)
    {
        for (var i = 0; i < initialCount; i++)
            PushToRecycled(CreateOnDense());
    }

    private int CreateOnDense()
    {
        var index = denseItemsCount;
        if (index == denseItems.Length)
            Array.Resize(ref denseItems, denseItems.Length * 2);

        denseItemsCount = index + 1;
        var item = CreateOne();
        item.PooledIndex = index;
        denseItems[index] = item;
        return index;
    }

    private void PushToRecycled(int index)
    {
        if (recycledItemsCount == recycledItems.Length)
            Array.Resize(ref recycledItems, recycledItems.Length * 2);

        recycledItems[recycledItemsCount++] = index;
    }
}
