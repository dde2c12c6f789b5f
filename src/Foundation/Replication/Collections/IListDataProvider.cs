namespace Foundation;

public delegate void ListDataProviderAddedHandler<T>(T item);
public delegate void ListDataProviderInsertedHandler<T>(int index, T item);
public delegate void ListDataProviderRemovedHandler(int index);
public delegate void ListDataProviderClearedHandler();

/// <summary>How visitors see a list. Each event is raised after its change.</summary>
public interface IListDataProvider<T> : IData, IReadOnlyList<T>
    where T : IData
{
    event ListDataProviderAddedHandler<T> Added;
    event ListDataProviderInsertedHandler<T> Inserted;
    event ListDataProviderRemovedHandler Removed;
    event ListDataProviderClearedHandler Cleared;

    /// <summary>The largest count that the binary forms can carry; adding does not check it.</summary>
    int Capacity { get; }

    T Add();

    void RemoveLast(int count);
}
