/*
 * Compares, on each network tick, the need for a clan connection with the tagged entities that
 * exist, and creates or destroys to match. The new entity is tagged before RoomRequest asks for
 * its room, so later ticks count it and start no second request. A request without a room ends
 * with the entity destroyed after a pause, and the next tick that needs one starts again.
 */
namespace Systems;

/// <summary>Keeps a connection to the clan's room for as long as the player is signed in and in a clan.</summary>
public sealed class ClanConnectionProviderSystem
    : BaseSystem,
        IReactGlobalCommand<NetworkTickCommand>,
        IReactGlobalCommand<DisconnectPeerCommand>
{
    private static readonly ReadValueSerializer ValueSerializer = new();

    private ConnectionsHolderComponent connections = null!;
    private UserDataHolderComponent user = null!;
    private ClanDataHolderComponent clan = null!;
    private ConcurrencyList<EntityRef> clanConnection = null!;

    /// <summary>
    /// Hosts lists a role once its connection is live, so losing the user connection also takes the
    /// clan connection down on the next tick.
    /// </summary>
    private bool NeedsConnection =>
        connections.Hosts.ContainsKey(RoleNames.User) && !user.UserData.ProgressionState.UserClan.CurrentClan.IsEmpty;

    public override void InitSystem()
    {
        connections = Owner.GetConnectionsHolderComponent();
        user = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        clan = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        clanConnection = Owner.World.Filter(QMasks.ClanConnectionTagComponent);
    }

    public void CommandGlobalReact(NetworkTickCommand command)
    {
        if (!NeedsConnection)
        {
            foreach (var entity in clanConnection)
                entity.QovaDestroy();
        }
        else if (clanConnection.Count == 0)
        {
            var entity = Owner.World.EntityPool.Pop("Clan Connection");
            entity.GetOrAddComponent<ClanConnectionTagComponent>();
            entity.Init();
            RoomRequest.Start(entity, RoleNames.Clan, GetConnection);
        }
    }

    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        if (command.RoleName == RoleNames.Clan)
            clan.ClanData.Reset();
    }

    private async Task<RoomConnectionData?> GetConnection()
    {
        var answer = await connections.SendMessage(RoleNames.User, new GetClanConnectionQvdRequest());
        // A refusal, "timeout" or "peer_not_found" ends here; null makes RoomRequest wait 5000 ms
        // before it destroys the entity.
        if (answer.IsLeft)
            return null;

        var room = new RoomConnectionData();
        ValueSerializer.Read(room, answer.AsRight, RoomConnectionData.ReplicationKeysPolicy);
        return room;
    }
}
