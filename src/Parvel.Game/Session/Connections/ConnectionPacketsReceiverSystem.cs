using Network;

namespace Systems;

/// <summary>Turns what the peers received into world commands, until the frame's budget is spent.</summary>
public sealed class ConnectionPacketsReceiverSystem : BaseSystem, IUpdatable
{
    private ConcurrencyList<EntityRef> hosts = null!;
    private NetworkReceiveInfoComponent budget = null!;

    public override void InitSystem()
    {
        hosts = Owner.World.Filter(QMasks.ConnectionHostComponent);
        budget = Owner.GetNetworkReceiveInfoComponent();
    }

    public void UpdateLocal()
    {
        budget.BeginFrame();
        foreach (var entity in hosts)
        {
            if (entity.GetConnectionHostComponent() is { Peer: { } peer } host)
                Drain(Owner.World, peer, host.RoleName);
        }
    }

    // The role is read first: the host is pooled, and once a command has destroyed its entity it may describe another.
    private void Drain(World world, NetworkPeer peer, string role)
    {
        foreach (var packet in peer.Update())
        {
            switch (packet)
            {
                case DisconnectedNetworkPeerPacket disconnected:
                    world.Command(new DisconnectPeerCommand(disconnected.Reason, role));
                    break;
                case ReceivedNetworkPeerPacket push:
                    world.Command(new DataReceivedCommand(role, push.Bytes, push.Ts, IsReliable: true));
                    break;
                case UnreliableReceivedNetworkPeerPacket push:
                    world.Command(new DataReceivedCommand(role, push.Bytes, push.Ts, IsReliable: false));
                    break;
            }

            if (budget.NeedBreak)
                return;
        }
    }
}
