namespace Components;

/// <summary>Keeps the last lobby state that the server sent.</summary>
public sealed class LobbyInfoHolderComponent : BaseComponent, IClientSide
{
    public UpdateLobbyInfoNetworkCommand InfoNetworkCommand { get; set; }
}
