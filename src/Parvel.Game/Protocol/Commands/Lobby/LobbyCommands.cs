namespace Commands;

/// <summary>Tells the player which lobby they are in.</summary>
public record struct ConnectLobbyNetworkCommand([Field(1)] int LobbyId) : INetworkCommand;

/// <summary>Asks to move to a neighbouring lobby.</summary>
public record struct SwitchLobbyNetworkCommand([Field(1)] int LobbyShift) : INetworkCommand;

/// <summary>The player has moved to another lobby.</summary>
public record struct SwitchLobbySuccessNetworkCommand([Field(1)] int LobbyId, [Field(2)] int PrevLobbyId)
    : INetworkCommand;

/// <summary>The whole state of a lobby, sent on every change.</summary>
public record struct UpdateLobbyInfoNetworkCommand(
    [Field(0)] int worldIndx,
    [Field(1)] bool IsStarted,
    [Field(2)] LobbyInfo LobbyInfo,
    [Field(3)] int SwicthCommandDelayMs
) : INetworkCommand;

/// <summary>Asks to start the lobby's match.</summary>
public record struct StartMatchNetworkCommand : INetworkCommand;
