using System.Collections;

namespace Foundation;

/// <summary>How the code that owns a record sees one of its lists.</summary>
public interface IListData<out T> : IData, IReadOnlyList<T>
{
    void RemoveAt(int index);
}

/// <summary>An ordered list of nodes that it makes itself.</summary>
public class ListData<T>(int capacity, Func<T> build) : IListData<T>, IListDataProvider<T>
    where T : IData
{
    private readonly List<T> collection = [];

    public event ListDataProviderAddedHandler<T>? Added;

    /// <summary>Never raised: this list only appends.</summary>
    public event ListDataProviderInsertedHandler<T>? Inserted
    {
        add { }
        remove { }
    }

    public event ListDataProviderRemovedHandler? Removed;
    public event ListDataProviderClearedHandler? Cleared;

    public int Capacity { get; } = capacity;

    public int Count => collection.Count;

    public T this[int index] => collection[index];

    public T Add()
    {
        var item = build();
        collection.Add(item);
        Added?.Invoke(item);
        return item;
    }

    public void RemoveAt(int index)
    {
        collection.RemoveAt(index);
        Removed?.Invoke(index);
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index < 0)
            return false;

        RemoveAt(index);
        return true;
    }

    public void RemoveLast(int count)
    {
        // The plain range error, with no message of its own.
        if (count < 0 || count > Count)
#pragma warning disable CA2208
            throw new ArgumentOutOfRangeException();
#pragma warning restore CA2208

        var kept = Count - count;
        for (var index = Count - 1; index >= kept; index--)
            RemoveAt(index);
    }

    public void Clear()
    {
        collection.Clear();
        Cleared?.Invoke();
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>The first position of this very node: a node with equal contents is another item.</summary>
    public int IndexOf(T item) => collection.FindIndex(each => ReferenceEquals(each, item));

    public TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument) => visitor.Visit(this, argument);

    public void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument) => visitor.Visit(this, argument);

    public List<T>.Enumerator GetEnumerator() => collection.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
