/*
 * Checks that a pool works as a stack and makes an item only when none is free. ItemPool counts
 * what it makes and Item counts its releases, so the tests can tell reuse from creation without
 * looking inside the pool.
 */
using QOVAFramework.Core;

namespace QOVA.Tests;

public sealed class PoolTests
{
    private sealed class Item : IPoolable
    {
        public int? PooledIndex { get; set; }
        public int Releases { get; private set; }

        public void Release() => Releases++;
    }

    private sealed class ItemPool(int defaultCapacity, int initialCount) : Pool<Item>(defaultCapacity, initialCount)
    {
        public int Made { get; private set; }

        protected override Item CreateOne()
        {
            Made++;
            return new Item();
        }
    }

    [Fact]
    public void HandsOutTheMadeItemsLastFirstAndThenMakesNewOnes()
    {
        var pool = new ItemPool(8, 8);

        Assert.Equal(8, pool.Made);
        Assert.Equal([7, 6], new[] { pool.Pop().PooledIndex, pool.Pop().PooledIndex });
        // Two of the eight are already out, so six more pops empty the pool and the next one has
        // to make a ninth, at index 8.
        for (var i = 0; i < 6; i++)
            pool.Pop();

        var ninth = pool.Pop();
        Assert.Equal((9, 8), (pool.Made, ninth.PooledIndex));
    }

    [Fact]
    public void AnItemPushedBackIsReleasedOnceAndHandedOutNext()
    {
        var pool = new ItemPool(1, 0);
        var items = Enumerable.Range(0, 3).Select(_ => pool.Pop()).ToList();

        Assert.Equal([0, 1, 2], items.Select(item => item.PooledIndex));
        // Pushed in the order 0, 1, 2, so index 2 lies on top and is popped first.
        foreach (var item in items)
            pool.Push(item.PooledIndex!.Value);

        Assert.Equal([1, 1, 1], items.Select(item => item.Releases));
        Assert.Same(items[2], pool.Pop());
        Assert.Same(items[1], pool.Pop());
        Assert.Equal(3, pool.Made);
    }
}
