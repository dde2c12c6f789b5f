using System.Net.Sockets;

namespace Network;

/// <summary>Owns one ENet host and its UDP socket. It and its peers belong to one thread at a time.</summary>
internal sealed unsafe class NativeHost : IDisposable
{
    private HostLayout* host;
    private NativeEvent? firstEvent;

    /// <param name="boundAddress">Where to listen; null for a host that only connects.</param>
    public NativeHost(AddressLayout? boundAddress, int peerLimit, bool isChecksumEnabled)
    {
        // Initialising and deinitialising nest, so hosts may start and stop independently of each other.
        if (EnetLibrary.Initialize() != 0)
            throw new InvalidOperationException("ENet could not be initialised.");

        var address = boundAddress.GetValueOrDefault();
        host = EnetLibrary.HostCreate(boundAddress is null ? null : &address, (nuint)peerLimit, Channels.Count, 0, 0);
        if (host is null)
        {
            EnetLibrary.Deinitialize();
            throw new SocketException((int)SocketError.SocketError, $"ENet could not open UDP port {address.Port}.");
        }

        if (MisplacedField(host) is { } field)
        {
            Dispose();
            throw new InvalidOperationException(
                $"This ENet library keeps the {field} elsewhere than this program expects: it needs ENet 1.3 as built for 64-bit systems."
            );
        }

        if (isChecksumEnabled)
            host->Checksum = EnetLibrary.Crc32;
    }

    /// <summary>
    /// Refuses any packet longer than this as its first piece arrives, instead of holding up to ENet's default of
    /// 32 MB for it. What this host sends is not limited by it.
    /// </summary>
    public void LimitIncomingPackets(int bytes) => host->MaximumPacketSize = (nuint)bytes;

    /// <summary>The port that a listening host is bound to.</summary>
    public int Port => host->Address.Port;

    /// <summary>Starts connecting; null when all the host's peers are in use.</summary>
    public NativePeer? Connect(AddressLayout address)
    {
        var peer = EnetLibrary.HostConnect(host, &address, Channels.Count, 0);
        return peer == 0 ? null : new NativePeer(peer);
    }

    /// <summary>Sends and receives until the first event or the end of the wait; false when the socket failed.</summary>
    /// <remarks>
    /// Take all events before servicing again. ENet discards a peer's undelivered packets when its disconnect arrives,
    /// so servicing past an event could lose what the other end said just before it closed.
    /// </remarks>
    public bool Service(int waitMs)
    {
        EventLayout first = default;
        var result = EnetLibrary.HostService(host, &first, (uint)waitMs);
        firstEvent = result > 0 ? Adopt(first) : null;
        return result >= 0;
    }

    public bool TryTakeEvent(out NativeEvent taken)
    {
        EventLayout next = default;
        var found = firstEvent ?? (EnetLibrary.HostCheckEvents(host, &next) > 0 ? Adopt(next) : null);
        firstEvent = null;
        taken = found.GetValueOrDefault();
        return found is not null;
    }

    public void Dispose()
    {
        if (host is null)
            return;

        EnetLibrary.HostDestroy(host);
        EnetLibrary.Deinitialize();
        host = null;
    }

    /// <summary>
    /// Which field of the layouts that this binding writes or follows is not where the library keeps it, by what the
    /// library itself puts into a new host and into a peer that it starts to connect; null when all are in place. The
    /// host is left as it was made.
    /// </summary>
    private static string? MisplacedField(HostLayout* host)
    {
        // ENet keeps the compressor right after the checksum, and the count of duplicate peers right before the limit.
        var compressor = (CompressorLayout*)(&host->Checksum + 1);
        var duplicatePeers = *(&host->MaximumPacketSize - 1);
        var isNew = host->Checksum == 0 && *compressor == default;
        var marker = new CompressorLayout(Context: 1, Compress: 2, Decompress: 3, Destroy: 0);
        EnetLibrary.HostCompress(host, &marker);
        var written = *compressor;
        var none = default(CompressorLayout);
        EnetLibrary.HostCompress(host, &none);

        // Nothing is sent: the peer is reset before the host is serviced.
        var target = new AddressLayout(host: 0x0100007F, port: 9);
        var handle = EnetLibrary.HostConnect(host, &target, Channels.Count, 0);
        if (handle == 0)
            return "host's peers";

        var peer = *(PeerLayout*)handle;
        EnetLibrary.PeerReset(handle);

        (string Field, bool IsInPlace)[] fields =
        [
            ("host's checksum", isNew && written == marker),
            (
                "host's packet limit",
                duplicatePeers == HostLayout.MaximumPeerId
                    && host->MaximumPacketSize == HostLayout.DefaultMaximumPacketSize
            ),
            ("peer's host", peer.Host == host),
            ("peer's address", peer.Address.Host == target.Host && peer.Address.Port == target.Port),
            (
                "peer's round-trip times",
                peer
                    is {
                        LastRoundTripTime: PeerLayout.DefaultRoundTripTime,
                        LowestRoundTripTime: PeerLayout.DefaultRoundTripTime,
                        RoundTripTime: PeerLayout.DefaultRoundTripTime,
                        RoundTripTimeVariance: 0,
                    }
            ),
            ("peer's MTU", peer.Mtu is >= PeerLayout.MinimumMtu and <= PeerLayout.MaximumMtu),
        ];
        return Array.Find(fields, field => !field.IsInPlace).Field;
    }

    private static NativeEvent Adopt(EventLayout raw) =>
        new(raw.Kind, new NativePeer(raw.Peer), raw.Channel, raw.Data, TakeBytes(raw.Packet));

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
