using System.Net;
using System.Net.Sockets;
using TestSupport;

namespace Parvel.Journeys;

/// <summary>A way to the server whose datagrams can be lost, delayed or cut off. HTTP passes untouched.</summary>
/// <remarks>It stands on a second loopback address, and the server names its rooms by the address it was reached at.</remarks>
public sealed class Link : IDisposable
{
    private static readonly IPAddress Front = IPAddress.Parse("127.0.0.2");

    private readonly TcpListener http;
    private readonly UdpRelay rooms;
    private readonly UdpRelay battles;

    internal Link(string configUrl, LinkConditions conditions)
    {
        var address = new UriBuilder(configUrl) { Host = Front.ToString() };
        ConfigUrl = address.ToString();
        rooms = new UdpRelay(address.Port, conditions, front: new IPEndPoint(Front, address.Port));
        battles = new UdpRelay(address.Port + 1, conditions, front: new IPEndPoint(Front, address.Port + 1));
        http = new TcpListener(Front, address.Port);
        HttpPassage.Open(http, address.Port);
    }

    /// <summary>The way to the user and clan rooms.</summary>
    public LinkConditions Rooms
    {
        get => rooms.Conditions;
        set => rooms.Conditions = value;
    }

    /// <summary>The way to lobbies, battles and the tutorial.</summary>
    public LinkConditions Battles
    {
        get => battles.Conditions;
        set => battles.Conditions = value;
    }

    public int Dropped => rooms.Dropped + battles.Dropped;

    internal string ConfigUrl { get; }

    public void Dispose()
    {
        http.Dispose();
        rooms.Dispose();
        battles.Dispose();
    }
}
