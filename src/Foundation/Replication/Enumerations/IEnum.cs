using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A closed set of named entries in a fixed order.</summary>
public interface IEnum<T> : IEnumerable<T>
{
    int Count { get; }
    IEnumerable<string> Keys { get; }

    int ToIndex(T item);
    bool TryFromIndex(int index, [MaybeNullWhen(false)] out T item);
    string ToId(T item);
    bool TryFromId(string id, [MaybeNullWhen(false)] out T item);
}
