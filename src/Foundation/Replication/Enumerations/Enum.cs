using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A table of entries, filled once before any data refers to it.</summary>
public sealed class Enum<T> : IEnum<T>
    where T : class, IEnumItem
{
    private readonly List<T> _items = [];
    private readonly Dictionary<string, T> _idsCache = [];

    public int Count => _items.Count;

    public IEnumerable<string> Keys => _idsCache.Keys;

    public T Add(T item)
    {
        _idsCache.Add(item.Id, item);
        _items.Add(item);
        return item;
    }

    public int ToIndex(T item) => item.Index;

    public bool TryFromIndex(int index, [MaybeNullWhen(false)] out T item)
    {
        item = _items.ElementAtOrDefault(index);
        return item is not null;
    }

    public string ToId(T item) => item.Id;

    public bool TryFromId(string id, [MaybeNullWhen(false)] out T item) => _idsCache.TryGetValue(id, out item);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
