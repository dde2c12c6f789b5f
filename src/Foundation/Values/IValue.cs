using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A node of a decoded document.</summary>
/// <remarks>
/// Readers ask for the form they expect and never test the node's class. A node without that form throws
/// <see cref="InvalidCastException"/>, or gives the default value where the caller passes one.
/// </remarks>
public interface IValue
{
    bool AsBool();
    int AsInt();
    long AsLong();
    string AsString();

    bool AsBool(bool defaultValue);
    byte AsByte(byte defaultValue);
    int AsInt(int defaultValue);
    long AsLong(long defaultValue);
    double AsDouble(double defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? AsString(string? defaultValue);

    bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes);

    IReadOnlyList<IValue> AsList();

    /// <summary>The items of a list; empty for any other node.</summary>
    IReadOnlyList<IValue> TryAsList();

    IEnumerable<KeyValuePair<string, IValue>> AsDictionary();

    /// <summary>The entries of a dictionary, or a list's items two by two; empty for any other node.</summary>
    IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap();

    IValue this[int index] { get; }
    IValue this[string key] { get; }

    /// <summary>The node under a key, or a <see cref="NullValue"/>, so that chained lookups never fail.</summary>
    IValue TryGetNode(string key);

    /// <summary>Looks a key up in a dictionary or a null node; throws on any other.</summary>
    bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value);

    string ToString();
}
