using System.Buffers.Binary;
using System.Net;

namespace Network;

/// <summary>One client of an <see cref="EnetServer"/>. Usable from any thread; once closed it drops what it is given.</summary>
public sealed class ServerConnection
{
    private readonly NativePeer peer;
    private readonly Action<ServerConnection, Action> queue;

    /// <param name="queue">Gives work to the server's thread.</param>
    internal ServerConnection(NativePeer peer, Action<ServerConnection, Action> queue, long connectedAt)
    {
        this.peer = peer;
        this.queue = queue;
        Host = peer.State.Address.Host;
        ConnectedAt = connectedAt;
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, Host);
        RemoteAddress = new IPAddress(bytes);
    }

    /// <summary>The IPv4 address that the client connected from.</summary>
    public IPAddress RemoteAddress { get; }

    /// <summary>Touched on the server's thread only. After closing, the ENet peer may already be someone else's.</summary>
    internal bool IsOpen { get; private set; } = true;

    /// <summary>The remote address in network byte order, which tells the crowds of one machine apart.</summary>
    internal uint Host { get; }

    internal NativePeer Peer => peer;

    /// <summary>When it connected, in milliseconds of the server's clock.</summary>
    internal long ConnectedAt { get; }

    /// <summary>Whether a frame has come. A client that has spoken waits for its owner's verdict, not for room.</summary>
    internal bool IsHeard { get; set; }

    /// <summary>Where it stands among those that have not been admitted yet; null once admitted or closed.</summary>
    internal LinkedListNode<ServerConnection>? Waiting { get; set; }

    /// <summary>Tells the server that this client has proved who it is, so that it is no longer timed out or crowded out.</summary>
    public void Admit() => queue(this, LeaveWaiting);

    public void Ack(int id, IValue body) => Send(ServerProtocol.EncodeAck(id, MessagePackEncoder.Encode(body)));

    public void Fail(int id, IValue body) => Send(ServerProtocol.EncodeFail(id, MessagePackEncoder.Encode(body)));

    public void Push(byte[] payload) => Send(ServerProtocol.EncodePush(payload));

    /// <summary>Sends a frame that is already encoded, such as one push for many clients.</summary>
    public void Send(byte[] frame) => Enqueue(Channels.Reliable, frame, PacketFlags.Reliable);

    /// <summary>Sends raw bytes, which must not be changed afterwards.</summary>
    public void UnreliableSend(byte[] bytes) => Enqueue(Channels.Unreliable, bytes, PacketFlags.Unreliable);

    /// <summary>Closes the connection once what was sent before has arrived; the client learns the reason.</summary>
    public void Disconnect(int reason = TransportDisconnectReason.None) => queue(this, () => Close(reason));

    internal void Close(int reason)
    {
        if (IsOpen)
            peer.DisconnectLater(reason);

        // Refused, it has had its verdict; until it acknowledges the end, it may make way for a newcomer.
        IsHeard = false;
        IsOpen = false;
    }

    internal void MarkClosed()
    {
        IsOpen = false;
        LeaveWaiting();
    }

    private void LeaveWaiting()
    {
        Waiting?.List?.Remove(Waiting);
        Waiting = null;
    }

    private void Enqueue(byte channel, byte[] bytes, PacketFlags flags) =>
        queue(
            this,
            () =>
            {
                if (IsOpen)
                    peer.Send(channel, bytes, flags);
            }
        );
}
