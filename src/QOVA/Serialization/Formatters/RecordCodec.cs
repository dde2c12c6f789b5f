using MessagePack;

namespace QOVAFramework.Serialization;

/// <summary>The steps that all record formatters share.</summary>
public static class RecordCodec
{
    public static void Write<T>(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options) =>
        ResolverChain.Require<T>().Serialize(ref writer, value, options);

    public static T Read<T>(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        ResolverChain.Require<T>().Deserialize(ref reader, options);

    public static void RefuseNil(ref MessagePackReader reader)
    {
        if (reader.TryReadNil())
            throw new InvalidOperationException("typecode is null, struct not supported");
    }

    /// <summary>Steps into a record and returns its element count. The caller lowers the depth again.</summary>
    public static int Enter(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        options.Security.DepthStep(ref reader);
        return reader.ReadArrayHeader();
    }

    /// <summary>Skips one value, holding its contents to the same depth limit as values that are read.</summary>
    /// <remarks>Without the limit here, bytes nested deeply enough in a skipped place (a gap key, an element past the
    /// last key, an empty record) would still overflow the stack that <see cref="QOVAFramework.Core.Wire.MaxDepth"/> guards.</remarks>
    public static void Skip(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        var type = reader.NextMessagePackType;
        if (type is not (MessagePackType.Array or MessagePackType.Map))
        {
            reader.Skip();
            return;
        }

        options.Security.DepthStep(ref reader);
        var count = type == MessagePackType.Array ? reader.ReadArrayHeader() : 2L * reader.ReadMapHeader();
        for (; count > 0; count--)
            Skip(ref reader, options);
        reader.Depth--;
    }
}
