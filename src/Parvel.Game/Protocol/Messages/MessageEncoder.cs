namespace Parvel;

/// <summary>Turns a request into the payload of its frame.</summary>
public interface IMessageEncoder
{
    byte[] Encode(IMessage message);
}

/// <summary>Writes the wire name, then every field. It reuses one stream, so it serves one thread.</summary>
public sealed class MessageEncoder(IWriteBinarySerializer serializer) : IMessageEncoder
{
    private const int InitialCapacity = 2048;

    private readonly BinaryWriteStream stream = new(InitialCapacity);

    /// <summary>A new array of the message's bytes; the stream is empty again afterwards.</summary>
    /// <exception cref="ArgumentException">A field is outside its limits.</exception>
    public byte[] Encode(IMessage message)
    {
        // Resetting first also discards whatever a failed encode left behind.
        stream.Reset();
        stream.WriteString(message.Type, Message.MaxTypeLength);
        serializer.Write(message, stream, AllKeysPolicy.Instance);
        var bytes = stream.ToArray();
        stream.Reset();
        return bytes;
    }
}
