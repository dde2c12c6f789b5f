using QOVAFramework.Core;

namespace MessagePack.Internal;

/// <summary>The table behind <see cref="ForwardDataSequenceResolver"/>: one entry, for forwarded bytes alone.</summary>
internal static class ForwardDataSequenceGetFormatterHelper
{
    private static readonly Dictionary<Type, object> FormatterMap = new(1)
    {
        [typeof(ForwardDataSequence)] = ForwardDataSequenceFormatter.Instance,
    };

    /// <summary>The formatter of exactly this type, or null.</summary>
    public static object? GetFormatter(Type type) => FormatterMap.GetValueOrDefault(type);
}
