using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Network;

// The library has no accessors, so these mirror the fields we need of its structures, as laid out on 64-bit Unix.
// NativeHost checks them against what the library writes into a new host before it uses one.

[StructLayout(LayoutKind.Sequential)]
internal readonly struct AddressLayout(uint host, ushort port)
{
    /// <summary>An IPv4 address in network byte order.</summary>
    public readonly uint Host = host;
    public readonly ushort Port = port;

    /// <summary>Null for what ENet cannot address: anything but IPv4 and a 16-bit port.</summary>
    public static AddressLayout? From(IPAddress? address, int port)
    {
        if (address is { IsIPv4MappedToIPv6: true })
            address = address.MapToIPv4();

        if (address?.AddressFamily != AddressFamily.InterNetwork || port is < 0 or > ushort.MaxValue)
            return null;

        return new AddressLayout(BinaryPrimitives.ReadUInt32LittleEndian(address.GetAddressBytes()), (ushort)port);
    }
}

[StructLayout(LayoutKind.Explicit)]
internal struct HostLayout
{
    /// <summary>ENet's own default for <see cref="MaximumPacketSize"/>, by which the field is recognised.</summary>
    public const ulong DefaultMaximumPacketSize = 32 * 1024 * 1024;

    /// <summary>The highest peer id of ENet's protocol, which a new host holds just before its packet limit.</summary>
    public const ulong MaximumPeerId = 0xFFF;

    [FieldOffset(4)]
    public AddressLayout Address;

    [FieldOffset(2704)]
    public nint Checksum;

    /// <summary>The longest packet that the host sends, or pieces together from what arrives.</summary>
    [FieldOffset(11008)]
    public nuint MaximumPacketSize;
}

/// <summary>What ENet keeps right after a host's checksum.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct CompressorLayout(nint Context, nint Compress, nint Decompress, nint Destroy);

[StructLayout(LayoutKind.Explicit)]
internal unsafe struct PeerLayout
{
    /// <summary>The round-trip time that ENet assumes for a peer that has not been heard yet.</summary>
    public const uint DefaultRoundTripTime = 500;

    /// <summary>The range of MTUs that ENet's protocol allows.</summary>
    public const uint MinimumMtu = 576;

    public const uint MaximumMtu = 4096;

    [FieldOffset(16)]
    public HostLayout* Host;

    [FieldOffset(36)]
    public AddressLayout Address;

    [FieldOffset(96)]
    public uint IncomingDataTotal;

    [FieldOffset(100)]
    public uint OutgoingDataTotal;

    [FieldOffset(124)]
    public uint PacketsSent;

    [FieldOffset(128)]
    public uint PacketsLost;

    [FieldOffset(132)]
    public uint PacketLoss;

    [FieldOffset(184)]
    public uint LastRoundTripTime;

    [FieldOffset(188)]
    public uint LowestRoundTripTime;

    [FieldOffset(200)]
    public uint RoundTripTime;

    [FieldOffset(204)]
    public uint RoundTripTimeVariance;

    [FieldOffset(208)]
    public uint Mtu;
}

[StructLayout(LayoutKind.Sequential)]
internal unsafe struct PacketLayout
{
    public nuint ReferenceCount;
    public PacketFlags Flags;
    public byte* Data;
    public nuint Length;
}

[StructLayout(LayoutKind.Sequential)]
internal unsafe struct EventLayout
{
    public NativeEventKind Kind;
    public nint Peer;
    public byte Channel;
    public int Data;
    public PacketLayout* Packet;
}

[Flags]
internal enum PacketFlags : uint
{
    Reliable = 1,
    Unsequenced = 2,
    UnreliableFragment = 8,
    Unreliable = Unsequenced | UnreliableFragment,
}
