using System.Diagnostics.CodeAnalysis;

namespace Foundation;

public delegate void DictionaryDataProviderAddedHandler<T>(int key, T data);
public delegate void DictionaryDataProviderRemovedHandler(int key);
public delegate void DictionaryDataProviderClearedHandler();

/// <summary>How visitors see a dictionary. Each event is raised after its change.</summary>
public interface IDictionaryDataProvider<T> : IData, IReadOnlyCollection<KeyValuePair<int, T>>
    where T : IData
{
    event DictionaryDataProviderAddedHandler<T> Added;
    event DictionaryDataProviderRemovedHandler Removed;
    event DictionaryDataProviderClearedHandler Cleared;

    /// <summary>The largest count that the binary forms can carry; adding does not check it.</summary>
    int Capacity { get; }

    bool TryGetValue(int key, [MaybeNullWhen(false)] out T item);

    T Add(int key);

    bool Remove(int key);

    IEnumerable<int> Keys { get; }
}
