using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Network;

/// <summary>A ping that needs no privileges. The platform's own needs raw sockets or the ping program.</summary>
internal static class RoundTripProbe
{
    // The start of the range that route tracing uses, where by convention nothing listens.
    private const int ClosedPort = 33434;

    public static Task<int> Measure(IPAddress address, TimeSpan timeout, CancellationToken abandon) =>
        IPAddress.IsLoopback(address)
            ? Task.FromResult(EchoToSelf(address, timeout))
            : Task.Run(() => EchoFromRemote(address, timeout, abandon), abandon);

    // The kernel delivers a loopback datagram within the send, so the receive does not hold up a frame.
    private static int EchoToSelf(IPAddress address, TimeSpan timeout)
    {
        using var socket = new UdpClient(new IPEndPoint(address, 0)).Client;
        socket.ReceiveTimeout = (int)timeout.TotalMilliseconds;
        Span<byte> datagram = stackalloc byte[1];

        var watch = Stopwatch.StartNew();
        socket.SendTo(datagram, socket.LocalEndPoint!);
        socket.Receive(datagram);
        return (int)watch.ElapsedMilliseconds;
    }

    private static async Task<int> EchoFromRemote(IPAddress address, TimeSpan timeout, CancellationToken abandon)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, timeout, cancellationToken: abandon);
            return reply.Status switch
            {
                IPStatus.Success => (int)reply.RoundtripTime,
                IPStatus.TimedOut => throw new TimeoutException("timeout"),
                var status => throw new IOException($"Ping failed: {status}"),
            };
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return await KnockOnClosedPort(address, abandon);
        }
    }

    private static async Task<int> KnockOnClosedPort(IPAddress address, CancellationToken abandon)
    {
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(address, ClosedPort);
        var datagram = new byte[1];

        var watch = Stopwatch.StartNew();
        try
        {
            await socket.SendAsync(datagram, abandon);
            await socket.ReceiveAsync(datagram, abandon);
        }
        catch (SocketException refusal) when (refusal.SocketErrorCode == SocketError.ConnectionRefused)
        {
            // The machine's "port unreachable" is the echo that was wanted.
        }

        return (int)watch.ElapsedMilliseconds;
    }
}
