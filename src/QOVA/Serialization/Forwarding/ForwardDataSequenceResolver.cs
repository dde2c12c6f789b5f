/*
 * Gives MessagePack its formatter for one type: the helper is asked once per requested T, when the
 * nested generic class is first used, and its answer, null included, stays in a static field.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Internal;

namespace QOVAFramework.Core;

/// <summary>Answers for <see cref="ForwardDataSequence"/> and for nothing else.</summary>
public sealed class ForwardDataSequenceResolver : IFormatterResolver
{
    public static readonly ForwardDataSequenceResolver Instance = new();

    private ForwardDataSequenceResolver() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() => FormatterCache<T>.Formatter;

    private static class FormatterCache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter = (IMessagePackFormatter<T>?)
            ForwardDataSequenceGetFormatterHelper.GetFormatter(typeof(T));
    }
}
