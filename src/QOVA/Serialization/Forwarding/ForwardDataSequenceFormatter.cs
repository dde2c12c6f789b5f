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
        if (reader.NextMessagePackType != MessagePackType.Binary)
            throw new MessagePackSerializationException($"Expected bytes but found {reader.NextMessagePackType}.");
        return new ForwardDataSequence(reader.ReadBytes()!.Value);
    }
}
