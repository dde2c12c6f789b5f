using System.Net;
using System.Net.Sockets;

namespace Parvel.Journeys;

/// <summary>Finds ports that a server can get back after it was killed.</summary>
internal static class FreePorts
{
    // Below the range that the system hands out by itself, and spread by process so that journeys do not race.
    private const int First = 10000;
    private const int Pairs = 11000;

    /// <summary>A port that is free for TCP and UDP, with the next one free for UDP.</summary>
    public static int Pair() =>
        Enumerable
            .Range(Environment.ProcessId % Pairs, Pairs)
            .Select(pair => First + pair % Pairs * 2)
            .First(port =>
                IsFree(SocketType.Stream, port) && IsFree(SocketType.Dgram, port) && IsFree(SocketType.Dgram, port + 1)
            );

    private static bool IsFree(SocketType type, int port)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, type, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Any, port));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
