namespace Parvel.LocalServer;

/// <summary>The envelope of a command frame that a room sends to a client.</summary>
public static class GameMessage
{
    public const int NotReplayed = ServerInfoComponent.NoMessage;

    private const byte GameMessageType = 0;
    private const int Capacity = 1024;

    // A client reads one send time's worth of messages in a frame. With a time for each tick, a client that draws
    // fewer frames than the server ticks would fall behind for good.
    private const long SendTimeGrainMs = 250;

    public static byte[] Envelope(int index, byte[] frame) => Envelope(new BinaryWriteStream(Capacity), index, frame);

    public static byte[] Envelope(BinaryWriteStream stream, int index, byte[] frame)
    {
        stream.Reset();
        stream.WriteByte(GameMessageType);
        stream.WriteLong(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / SendTimeGrainMs * SendTimeGrainMs);
        stream.WriteInt(index, ServerInfoComponent.NoMessage, int.MaxValue);
        stream.WriteByteArray(frame);
        return stream.ToArray();
    }
}
