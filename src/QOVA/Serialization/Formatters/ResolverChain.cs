/*
 * Gives RecordCodec one cached formatter per type, so that nested values resolve the same way
 * wherever they occur.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace QOVAFramework.Serialization;

/// <summary>Finds each type's formatter once: forwarded bytes first, then our own types, then the serializer's.</summary>
internal sealed class ResolverChain : IFormatterResolver
{
    public static readonly ResolverChain Instance = new();

    public static IMessagePackFormatter<T> Require<T>() =>
        FormatterCache<T>.Formatter ?? throw new FormatterNotRegisteredException($"{typeof(T)} has no wire format.");

    public IMessagePackFormatter<T>? GetFormatter<T>() => FormatterCache<T>.Formatter;

    private static class FormatterCache<T>
    {
        /// <summary>
        /// Runs once per T and keeps even a null result, so types must be registered before their
        /// first lookup; the first resolver that answers wins.
        /// </summary>
        public static readonly IMessagePackFormatter<T>? Formatter =
            ForwardDataSequenceResolver.Instance.GetFormatter<T>()
            ?? GeneratedResolver.Instance.GetFormatter<T>()
            ?? StandardResolver.Instance.GetFormatter<T>();
    }
}
