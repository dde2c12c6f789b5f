using System.Net;
using System.Net.Sockets;

namespace Parvel.Journeys;

/// <summary>Passes every TCP connection that a listener takes on to the same port of the server on loopback, untouched.</summary>
public static class HttpPassage
{
    /// <summary>Starts the listener and forwards until it is disposed.</summary>
    public static void Open(TcpListener listener, int port)
    {
        listener.Start();
        _ = Task.Run(() => ForwardAll(listener, port));
    }

    // Both end by throwing when their socket is closed, and nobody needs to hear of it.
    private static async Task ForwardAll(TcpListener listener, int port)
    {
        while (true)
            _ = Forward(await listener.AcceptTcpClientAsync(), port);
    }

    private static async Task Forward(TcpClient client, int port)
    {
        using var incoming = client;
        using var server = new TcpClient();
        await server.ConnectAsync(IPAddress.Loopback, port);
        await Task.WhenAny(
            incoming.GetStream().CopyToAsync(server.GetStream()),
            server.GetStream().CopyToAsync(incoming.GetStream())
        );
    }
}
