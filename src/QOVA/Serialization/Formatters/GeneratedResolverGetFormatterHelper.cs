namespace QOVAFramework.Serialization;

/// <summary>Makes the formatter of one of the program's own types.</summary>
internal static class GeneratedResolverGetFormatterHelper
{
    public static object? GetFormatter(Type type) =>
        FindFormatterType(type) is { } formatter ? Activator.CreateInstance(formatter) : null;

    private static Type? FindFormatterType(Type type)
    {
        if (WireTypes.All.Formatters.TryGetValue(type, out var generated))
            return generated;
        if (type == typeof(IData))
            return typeof(IDataFormatter);
        if (type.IsArray && type.GetArrayRank() == 2)
            return typeof(GridFormatter<>).MakeGenericType(type.GetElementType()!);
        return null;
    }
}
