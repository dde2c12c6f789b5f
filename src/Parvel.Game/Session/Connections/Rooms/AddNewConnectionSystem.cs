/*
 * Answers AddOrUpdateConnectionCommand by putting a ConnectionHostComponent, with a fresh peer and
 * the room's address, on an entity. The network component is remembered when it is added, and a
 * command that comes earlier is dropped. User and clan connections are found by their tag, the
 * other roles by room id.
 */
using Network;

namespace Systems;

/// <summary>Gives a room its connection entity, ready to be connected on the next network tick.</summary>
public sealed class AddNewConnectionSystem
    : BaseSystem,
        IReactGlobalCommand<AddOrUpdateConnectionCommand>,
        IReactComponentGlobal<NetworkInfoComponent>
{
    private readonly NetworkProtocol protocol = new();
    private ConcurrencyList<EntityRef> hosts = null!;
    private NetworkInfoComponent? network;

    public override void InitSystem() => hosts = Owner.World.Filter(QMasks.ConnectionHostComponent);

    public void ComponentReactGlobal(NetworkInfoComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            network = component;
    }

    public void CommandGlobalReact(AddOrUpdateConnectionCommand command)
    {
        var (room, role) = command;
        // The user room's id becomes the peer key, and other roles borrow that key from the user
        // connection, so the user room has to be set up first.
        var peerKey = role == RoleNames.User ? room.RoomId : UserConnection.GetConnectionHostComponent()?.PeerKey;
        if (network?.EnetHost is not { } enet || peerKey is null)
            return;

        var existing = FindConnection(role, room.RoomId);
        // A tagged entity still without a host component goes on and gets one; an entity that has
        // one keeps its peer, address and token.
        if (existing.ContainsMask(QMasks.ConnectionHostComponent))
            return;

        var entity = existing.IsAlive() ? existing : Owner.World.EntityPool.Pop($"{role} Connection");
        var host = Owner.World.CreateComponent<ConnectionHostComponent>();
        host.Peer = new NetworkPeer(
            enet.Create(),
            protocol,
            new Format(new MessagePackDecoder(), () => new MessagePackStream()),
            network.Now,
            NetworkConfig.Instance.Timeout
        );
        host.RoleName = role;
        host.Host = room.Host ?? "";
        host.Port = room.Port;
        host.Token = room.Token ?? "";
        host.Destination = room.RoomId ?? "";
        host.PeerKey = peerKey;
        entity.AddQovaComponent(host);
        // An entity found by its tag was initialised by the code that popped it, as the clan
        // provider does. One popped here is initialised only now, with its host component in
        // place.
        if (entity != existing)
            entity.Init();
    }

    private EntityRef UserConnection => Owner.World.GetSingleComponent<UserConnectionTagComponent>()?.Owner ?? default;

    private EntityRef ClanConnection => Owner.World.GetSingleComponent<ClanConnectionTagComponent>()?.Owner ?? default;

    private EntityRef FindConnection(string role, string? roomId) =>
        role switch
        {
            RoleNames.User => UserConnection,
            RoleNames.Clan => ClanConnection,
            _ => ConnectionTo(roomId),
        };

    private EntityRef ConnectionTo(string? roomId)
    {
        foreach (var entity in hosts)
        {
            if (entity.TryGetQovaComponent(out ConnectionHostComponent host) && host.Destination == roomId)
                return entity;
        }

        return default;
    }
}
