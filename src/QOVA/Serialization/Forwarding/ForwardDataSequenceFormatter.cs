using System.Buffers;
using MessagePack;
using MessagePack.Formatters;

namespace QOVAFramework.Core;

/// <summary>Forwarded bytes as one bin value, copied neither when written nor when read.</summary>
public sealed class ForwardDataSequenceFormatter : IMessagePackFormatter<ForwardDataSequence>
{
    public static readonly ForwardDataSequenceFormatter Instance = new();

    private ForwardDataSequenceFormatter() { }

    public void Serialize(ref MessagePackWriter writer, ForwardDataSequence value, MessagePackSerializerOptions options)
    {
        writer.WriteBinHeader(checked((int)value.Length));
        writer.WriteRaw((ReadOnlySequence<byte>)value);
    }

    public ForwardDataSequence Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return default;

        // Old writers sent raw bytes under the string headers fixstr, str 16 and str 32, and the reader takes those as
        // bytes too; str 8 came later and only ever holds text, so it is refused.
        if (reader.NextCode == MessagePackCode.Str8)
            throw new MessagePackSerializationException("Expected bytes but found a string.");
        return new ForwardDataSequence(reader.ReadBytes()!.Value);
    }
}
