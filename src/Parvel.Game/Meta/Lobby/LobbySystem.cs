/*
 * Copies the lobby id from the server's connect and switch messages into the owner's
 * LobbyComponent; the lobby screen skips updates whose worldIndx differs from the player's
 * LobbyId.
 */
namespace Systems;

/// <summary>Remembers which lobby the local player is in.</summary>
public sealed class LobbySystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<ConnectLobbyNetworkCommand>,
        IReactGlobalNetworkCommand<SwitchLobbySuccessNetworkCommand>
{
    public void CommandGlobalNetworkReact(ConnectLobbyNetworkCommand command, NetworkCommandContext context) =>
        Owner.GetLobbyComponent().LobbyId = command.LobbyId;

    /// <summary>
    /// Overwrites the id from connecting.
    /// </summary>
    public void CommandGlobalNetworkReact(SwitchLobbySuccessNetworkCommand command, NetworkCommandContext context) =>
        Owner.GetLobbyComponent().LobbyId = command.LobbyId;
}
