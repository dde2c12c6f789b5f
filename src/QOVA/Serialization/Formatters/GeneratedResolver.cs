using MessagePack;
using MessagePack.Formatters;

namespace QOVAFramework.Serialization;

/// <summary>Answers for the program's own records and unions, and for the enums and collection shapes that they use.</summary>
public sealed class GeneratedResolver : IFormatterResolver
{
    public static readonly GeneratedResolver Instance = new();

    private GeneratedResolver() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() => FormatterCache<T>.Formatter;

    private static class FormatterCache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter = (IMessagePackFormatter<T>?)
            GeneratedResolverGetFormatterHelper.GetFormatter(typeof(T));
    }
}
