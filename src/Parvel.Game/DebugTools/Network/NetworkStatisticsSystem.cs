/*
 * Walks the connection hosts that InitSystem filtered from the world and adds each battle or
 * tutorial peer's round trip to the statistics component of its own entity.
 */
namespace Systems;

/// <summary>Samples the round trip of every battle connection, once a frame.</summary>
public sealed class NetworkStatisticsSystem : BaseSystem, IUpdatable
{
    private ConcurrencyList<EntityRef> hosts = null!;
    private NetworkStatisticsComponent statistics = null!;

    public override void InitSystem()
    {
        hosts = Owner.World.Filter(QMasks.ConnectionHostComponent);
        statistics = Owner.GetNetworkStatisticsComponent();
    }

    public void UpdateLocal()
    {
        foreach (var entity in hosts)
        {
            var host = entity.GetConnectionHostComponent();
            // A host in another role, or one without a peer, adds no sample.
            if (host is { RoleName: RoleNames.Battle or RoleNames.Tutorial, Peer: { } peer })
                statistics.Stats.Add(peer.RoundTripTime);
        }
    }
}
