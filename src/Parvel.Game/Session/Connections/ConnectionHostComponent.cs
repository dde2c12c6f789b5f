using Network;

namespace Components;

/// <summary>Makes an entity one connection to a room. It owns the peer.</summary>
public sealed class ConnectionHostComponent : PoolableComponent, IDisposable
{
    public NetworkPeer? Peer;
    public string RoleName = "";
    public string Host = "";
    public int Port;
    public string Token = "";

    /// <summary>The room's id.</summary>
    public string Destination = "";

    /// <summary>Who the player is to the room: the id of the user room, whatever the role.</summary>
    public string PeerKey = "";

    public void Dispose() => Peer?.Disconnect();

    public override void Release()
    {
        Peer?.Disconnect();
        Peer = null;
        Port = 0;
        RoleName = Host = Token = Destination = PeerKey = "";
    }

    public override void Clone(IComponent from)
    {
        var source = (ConnectionHostComponent)from;
        RoleName = source.RoleName;
        Host = source.Host;
        Port = source.Port;
        Token = source.Token;
        Destination = source.Destination;
        PeerKey = source.PeerKey;
    }
}
