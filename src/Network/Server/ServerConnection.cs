using System.Collections.Concurrent;

namespace Network;

/// <summary>One client of an <see cref="EnetServer"/>. Usable from any thread; once closed it drops what it is given.</summary>
public sealed class ServerConnection
{
    private readonly NativePeer _peer;
    private readonly ConcurrentQueue<Action> _commands;

    internal ServerConnection(NativePeer peer, ConcurrentQueue<Action> commands)
    {
        _peer = peer;
        _commands = commands;
    }

    /// <summary>Touched on the server's thread only. After closing, the ENet peer may already be someone else's.</summary>
    internal bool IsOpen { get; private set; } = true;

    public void Ack(int id, IValue body) => Send(ServerProtocol.EncodeAck(id, MessagePackEncoder.Encode(body)));

    public void Fail(int id, IValue body) => Send(ServerProtocol.EncodeFail(id, MessagePackEncoder.Encode(body)));

    public void Push(byte[] payload) => Send(ServerProtocol.EncodePush(payload));

    /// <summary>Sends a frame that is already encoded, such as one push for many clients.</summary>
    public void Send(byte[] frame) => Enqueue(Channels.Reliable, frame, PacketFlags.Reliable);

    /// <summary>Sends raw bytes, which must not be changed afterwards.</summary>
    public void UnreliableSend(byte[] bytes) => Enqueue(Channels.Unreliable, bytes, PacketFlags.Unreliable);

    /// <summary>Closes the connection once what was sent before has arrived; the client learns the reason.</summary>
    public void Disconnect(int reason = TransportDisconnectReason.None) => _commands.Enqueue(() => Close(reason));

    internal void Close(int reason)
    {
        if (IsOpen)
            _peer.DisconnectLater(reason);

        IsOpen = false;
    }

    internal void MarkClosed() => IsOpen = false;

    private void Enqueue(byte channel, byte[] bytes, PacketFlags flags) =>
        _commands.Enqueue(() =>
        {
            if (IsOpen)
                _peer.Send(channel, bytes, flags);
        });
}
