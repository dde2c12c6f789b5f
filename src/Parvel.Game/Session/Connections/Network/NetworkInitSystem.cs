/*
 * Builds the client's network when a ClientConfigComponent is added to this entity. It derives the
 * HTTP address from the config, starts an ENet host and stores both, with the config's clock, in a
 * new NetworkInfoComponent. The host is started first, so whoever reacts to that component finds
 * it already started.
 */
using System.Net.Sockets;
using Network;

namespace Systems;

/// <summary>Starts the network once its entity knows where the server is.</summary>
public sealed class NetworkInitSystem : BaseSystem, IClientSide, IReactComponentLocal<ClientConfigComponent>
{
    private const int ThrottleIntervalMs = 100;
    private const int StatisticsPeriodMs = 1000;

    public void ComponentReact(ClientConfigComponent config, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added)
            return;

        // Replaces just the port; a path or query in ServerAddress stays in the result.
        var httpUrl = new UriBuilder(config.ServerAddress) { Port = config.ServerPort }.ToString();
        Owner.AddQovaComponent(
            new NetworkInfoComponent
            {
                HttpUrl = httpUrl,
                EnetHost = StartHost(config.Now),
                Now = config.Now,
            }
        );
    }

    private static EnetHost StartHost(INow now)
    {
        var settings = NetworkConfig.Instance;
        var host = new EnetHost(
            settings.UdpMaxConnections,
            settings.UdpUpdateTime,
            settings.UdpTimeoutMinimum,
            settings.UdpTimeoutMaximum,
            ThrottleIntervalMs,
            settings.UdpIsChecksumEnabled,
            settings.UdpIsStatisticEnabled,
            StatisticsPeriodMs,
            now
        );
        // IPv4, the family that HostProbe prefers when it resolves a host.
        host.Start(AddressFamily.InterNetwork);
        return host;
    }
}
