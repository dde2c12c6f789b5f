using System.Buffers;
using MessagePack;
using QOVAFramework.Serialization;

namespace QOVAFramework.Core;

/// <summary>Turns records into MessagePack and back. Every failure is a <see cref="MessagePackSerializationException"/>.</summary>
public static class Wire
{
    /// <summary>
    /// Far deeper than real data, far shallower than the stack. Without a bound, bytes from a peer nested deeply enough
    /// would overflow the stack, which ends the process and cannot be caught.
    /// </summary>
    public const int MaxDepth = 500;

    static Wire() => MessagePackSerializer.DefaultOptions = Options;

    public static MessagePackSerializerOptions Options { get; } =
        new MessagePackSerializerOptions(ResolverChain.Instance).WithSecurity(
            MessagePackSecurity.TrustedData.WithMaximumObjectGraphDepth(MaxDepth)
        );

    public static byte[] Serialize<T>(T value) => MessagePackSerializer.Serialize(value, Options);

    /// <summary>Reads the first value and ignores whatever follows it.</summary>
    public static T Deserialize<T>(ReadOnlyMemory<byte> bytes) => MessagePackSerializer.Deserialize<T>(bytes, Options);

    public static T Deserialize<T>(in ReadOnlySequence<byte> bytes) =>
        MessagePackSerializer.Deserialize<T>(bytes, Options);
}
