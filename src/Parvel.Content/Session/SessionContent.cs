/*
 * Fills the "NetworkManager" container with the data and systems that read the version document,
 * choose a server, keep the connections and run the game states. SyncContent and DialogsContent
 * add their own systems to a container of the same name, so a rename here must be made there and
 * in StartupContent's list too. The servers come from DevelopmentServers, while the version reader
 * gets its address from the same local constants.
 */
namespace Parvel.Content;

/// <summary>The entity that finds the server, holds the connections and runs the game states.</summary>
public sealed class SessionContent : ContentModule
{
    /// <summary>This client's key in a server's version document.</summary>
    public const int ClientVersion = 1;

    /// <summary>
    /// The version document's address and both server entries use this host and the port below, so
    /// a change moves all three together.
    /// </summary>
    private const string LocalHost = "127.0.0.1";
    private const int LocalPort = 8080;

    /// <summary>
    /// Lower orders go first: this runs ahead of the shop's 10 and the settings' int.MaxValue.
    /// </summary>
    protected internal override int Order => -100;

    protected override void Define() =>
        Container("NetworkManager")
            .With(
                new ClientVersionsConfigComponentBluePrint
                {
                    configAddress = $"http://{LocalHost}:{LocalPort}/config.json",
                    clientVersion = ClientVersion,
                    configReadTryCount = 5,
                }
            )
            .With<ServerConnectionsComponent>(servers => servers.ServerConnectionBluePrints = DevelopmentServers())
            .With<ConnectionsHolderComponent>()
            .With<ServerInfoComponent>()
            .With<NetworkReceiveInfoComponent>()
            .With<NetworkEntitiesHolderComponent>()
            .With<NetworkStatisticsComponent>()
            .System<ClientVersionsReaderSystem>()
            .System<NetworkInitSystem>()
            .System<SelectFastedClusterSystem>()
            .System<AddNewConnectionSystem>()
            .System<UpdateConnectionsHolderSystem>()
            .System<ConnectionEstablishSystem>()
            .System<ConnectionPacketsReceiverSystem>()
            .System<DisconnectPeerSystem>()
            .System<UserConnectionProviderSystem>()
            .System<ClanConnectionProviderSystem>()
            .System<NetworkSystem>()
            .System<ClientDisconnectSystem>()
            .System<GameStateSystem>();

    /// <summary>For a build that ignores the version document.</summary>
    private static ServerConnectionBluePrint[] DevelopmentServers() =>
        [
            new TimeoutServerConnectionBluePrint
            {
                // Has the same port and region as the entry below; its type, its name and IsActive
                // set to false are what tell it apart.
                Name = "Debugger",
                IsActive = false,
                Port = LocalPort,
                Regions = { ["loc"] = LocalHost },
            },
            new ServerConnectionBluePrint
            {
                Name = "Local",
                Port = LocalPort,
                Regions = { ["loc"] = LocalHost },
            },
        ];
}
