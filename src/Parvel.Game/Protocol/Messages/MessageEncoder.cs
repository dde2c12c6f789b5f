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

    private readonly BinaryWriteStream _stream = new(InitialCapacity);

    /// <exception cref="ArgumentException">A field is outside its limits.</exception>
    public byte[] Encode(IMessage message)
    {
        try
        {
            _stream.WriteString(message.Type, Message.MaxTypeLength);
            serializer.Write(message, _stream, AllKeysPolicy.Instance);
            return _stream.ToArray();
        }
        finally
        {
            _stream.Reset();
        }
    }
}
