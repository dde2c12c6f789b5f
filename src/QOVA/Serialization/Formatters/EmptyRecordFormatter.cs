using MessagePack;
using MessagePack.Formatters;

namespace QOVAFramework.Serialization;

/// <summary>A struct without keys: written as an empty array, read from any value but nil.</summary>
public sealed class EmptyRecordFormatter<T> : IMessagePackFormatter<T>
    where T : struct
{
    public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        writer.WriteArrayHeader(0);

    public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        RecordCodec.RefuseNil(ref reader);
        RecordCodec.Skip(ref reader, options);
        return default;
    }
}
