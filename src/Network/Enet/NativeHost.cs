using System.Net.Sockets;

namespace Network;

/// <summary>Owns one ENet host and its UDP socket. It and its peers belong to one thread at a time.</summary>
internal sealed unsafe class NativeHost : IDisposable
{
    private HostLayout* _host;

    /// <param name="boundAddress">Where to listen; null for a host that only connects.</param>
    public NativeHost(AddressLayout? boundAddress, int peerLimit, bool isChecksumEnabled)
    {
        // Initialising and deinitialising nest, so hosts may start and stop independently of each other.
        if (EnetLibrary.Initialize() != 0)
            throw new InvalidOperationException("ENet could not be initialised.");

        var address = boundAddress.GetValueOrDefault();
        _host = EnetLibrary.HostCreate(boundAddress is null ? null : &address, (nuint)peerLimit, Channels.Count, 0, 0);
        if (_host is null)
        {
            EnetLibrary.Deinitialize();
            throw new SocketException((int)SocketError.SocketError, $"ENet could not open UDP port {address.Port}.");
        }

        if (isChecksumEnabled)
            _host->Checksum = EnetLibrary.Crc32;
    }

    /// <summary>The port that a listening host is bound to.</summary>
    public int Port => _host->Address.Port;

    /// <summary>Starts connecting; null when all the host's peers are in use.</summary>
    public NativePeer? Connect(AddressLayout address)
    {
        var peer = EnetLibrary.HostConnect(_host, &address, Channels.Count, 0);
        return peer == 0 ? null : new NativePeer(peer);
    }

    /// <summary>Sends and receives for a while, leaving the events queued; false when the socket failed.</summary>
    public bool Service(int waitMs) => EnetLibrary.HostService(_host, null, (uint)waitMs) >= 0;

    public bool TryTakeEvent(out NativeEvent taken)
    {
        EventLayout raw = default;
        var hasEvent = EnetLibrary.HostCheckEvents(_host, &raw) > 0;
        taken = new NativeEvent(raw.Kind, new NativePeer(raw.Peer), raw.Channel, raw.Data, TakeBytes(raw.Packet));
        return hasEvent;
    }

    public void Dispose()
    {
        if (_host is null)
            return;

        EnetLibrary.HostDestroy(_host);
        EnetLibrary.Deinitialize();
        _host = null;
    }

    // Always a new array: receivers keep views into it for as long as they like.
    private static byte[] TakeBytes(PacketLayout* packet)
    {
        if (packet is null)
            return [];

        var bytes = new ReadOnlySpan<byte>(packet->Data, (int)packet->Length).ToArray();
        EnetLibrary.PacketDestroy(packet);
        return bytes;
    }
}
