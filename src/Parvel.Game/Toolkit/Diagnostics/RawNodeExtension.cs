namespace Utilities;

public static class RawNodeExtension
{
    /// <summary>The pairs as <c>key=value </c> each, with <c>''</c> for a value without text.</summary>
    public static string PrintToString<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> pairs) =>
        string.Concat(
            pairs.Select(pair => $"{pair.Key}={(pair.Value?.ToString() is { Length: > 0 } text ? text : "''")} ")
        );
}
