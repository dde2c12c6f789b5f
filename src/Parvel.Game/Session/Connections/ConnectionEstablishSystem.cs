using System.Net.Sockets;
using Network;

namespace Systems;

/// <summary>Connects and authorises every waiting connection entity. One that fails is destroyed, never retried.</summary>
public sealed class ConnectionEstablishSystem
    : BaseSystem,
        IReactComponentGlobal<NetworkInfoComponent>,
        IReactGlobalCommand<NetworkTickCommand>
{
    private readonly List<EntityRef> starting = [];
    private ConcurrencyList<EntityRef> ready = null!;
    private HostProbe? probe;
    private EnetHost? enet;

    public override void InitSystem() =>
        ready = Owner.World.Filter(
            new FilterMask(QMasks.ConnectionHostComponent),
            new FilterMask(QMasks.ConnectedComponent, QMasks.ConnectionInProgressComponent)
        );

    public void ComponentReactGlobal(NetworkInfoComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added)
            return;

        probe = new HostProbe(component.Now);
        enet = component.EnetHost;
    }

    public void CommandGlobalReact(NetworkTickCommand command)
    {
        if (probe is null)
            return;

        RestartFailedHost();
        starting.Clear();
        foreach (var entity in ready)
        {
            entity.GetOrAddComponent<ConnectionInProgressComponent>();
            starting.Add(entity);
        }

        foreach (var entity in starting)
            Establish(entity, probe).Forget();
    }

    /// <summary>
    /// A failure on the host's thread ends the host, and what is asked of it then waits for its next start. Left
    /// ended, it would never connect anything again: every later connection of the session would wait for ever.
    /// </summary>
    private void RestartFailedHost()
    {
        while (enet?.TryGetPacket(out var ending) == true)
        {
            if (ending is ExceptionHostPacket)
                enet.Start(AddressFamily.InterNetwork);
        }
    }

    private async Task Establish(EntityRef entity, HostProbe probe)
    {
        var isConnected = false;
        try
        {
            if (entity.GetConnectionHostComponent() is { Peer: { } peer } host)
                isConnected = (await EstablishConnection(host, peer, probe)).IsRight;
        }
        finally
        {
            Settle(entity, isConnected);
        }
    }

    private static void Settle(EntityRef entity, bool isConnected)
    {
        if (!entity.IsAlive())
            return;

        entity.RemoveQovaComponent<ConnectionInProgressComponent>();
        if (isConnected)
            entity.GetOrAddComponent<ConnectedComponent>();
        else
            entity.QovaDestroy();
    }

    private static async IAwaiter<IEither<string, Unit>> EstablishConnection(
        ConnectionHostComponent host,
        NetworkPeer peer,
        HostProbe probe
    )
    {
        var address = await probe.Resolve(host.Host);
        if (address.IsLeft)
            return Failure(address.AsLeft);

        var roundTrip = await probe.Ping(address.AsRight);
        if (roundTrip.IsLeft)
            return Failure(roundTrip.AsLeft);

        // The component is pooled: had its entity gone meanwhile, it might describe another room by now.
        if (host.Peer != peer || (await peer.Connect(address.AsRight, host.Port, roundTrip.AsRight)).IsLeft)
            return Failure("connect_failed");

        var answer = await peer.Authorize(host.Destination, host.PeerKey, host.Token);
        return answer.IsLeft ? Failure(answer.AsLeft.ToString()) : Consts.UnitRight;
    }

    private static Left<string, Unit> Failure(string reason) => new(reason);
}
