/*
 * Decodes what one client sends and passes it on: command frames go to the room's Receive, other
 * requests to its Answer. Outgoing frames and events are written through one reused stream, so two
 * sends must not run at once.
 */
using Network;

namespace Parvel.LocalServer;

/// <summary>An authorised connection to a room. It puts command frames into their envelopes and takes them out.</summary>
internal sealed class Guest(ServerConnection connection, BattleRoom room, Attendee attendee) : IClientLink
{
    private readonly BinaryWriteStream stream = new(capacity: 1024);
    private readonly MessageDecoder decoder = new();

    public Attendee Attendee => attendee;

    /// <summary>A command frame is acknowledged at once, and any other request when the room has accepted it.</summary>
    public void Answer(RequestFrame request)
    {
        // Bytes that do not decode get neither an acknowledgement nor a failure; the connection
        // ends instead.
        if (!decoder.TryDecode(request.Bytes, out var message))
            Close();
        else if (message is QOVAMessage { Bytes: { } frame })
        {
            connection.Ack(request.Id, new NullValue());
            room.Receive(attendee, this, frame);
        }
        else if (room.Answer(attendee, this, message) is { } refusal)
            connection.Fail(request.Id, new StringValue(refusal));
        else
            connection.Ack(request.Id, new NullValue());
    }

    public void Receive(ReadOnlyMemory<byte> request)
    {
        // There is no request id to answer here, so only command frames are accepted. Any other
        // message closes the connection, even one that decodes.
        if (decoder.TryDecode(request, out var message) && message is QOVAMessage { Bytes: { } frame })
            room.Receive(attendee, this, frame);
        else
            Close();
    }

    public void Send(int index, byte[] frame) => connection.Push(Envelope(index, frame));

    public void SendLossy(byte[] frame) => connection.UnreliableSend(Envelope(ServerInfoComponent.NoMessage, frame));

    public void Push<T>(IEvent<T> pushed, T value)
    {
        stream.Reset();
        stream.WriteByte((byte)ClientMessageType.Event);
        stream.WriteEvent(pushed, value);
        connection.Push(stream.ToArray());
    }

    public void Close()
    {
        connection.Disconnect();
        // BattleServer also detaches the guest on a ClientDisconnected event, so Detach may run
        // twice for one guest.
        attendee.Detach(this);
    }

    private byte[] Envelope(int index, byte[] frame) => GameMessage.Envelope(stream, index, frame);
}
