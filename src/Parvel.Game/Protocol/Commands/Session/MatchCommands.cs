namespace Commands;

/// <summary>Lists every entity that the server is about to send.</summary>
public record struct SyncEntitiesStartedNetworkCommand([Field(0)] Guid[]? Entities, [Field(1)] bool IsReconnect)
    : INetworkCommand;

/// <summary>The client has every entity that was announced.</summary>
public record struct SyncEntitiesEndedNetworkCommand : INetworkCommand;

/// <summary>Every client is ready, and the match begins.</summary>
public record struct AllClientsSyncEndedNetworkCommand([Field(0)] long BattleId) : INetworkCommand;

/// <summary>The seconds left before the start.</summary>
public record struct UpdateBeforeStartTimerCommand([Field(0)] float Time) : INetworkCommand;

/// <summary>The seconds left before the start; the fountain gates are open once it is zero.</summary>
public record struct FinishedPreStartTimeCommand([Field(0)] float Time) : INetworkCommand;

/// <summary>Opens the fountain gates.</summary>
public record struct BeforeStartTimeIsOverCommand : INetworkCommand;

/// <summary>The player gives up the battle.</summary>
public record struct LeaveBattleCommand : INetworkCommand;

/// <summary>Asks the server to stop the battle.</summary>
public record struct StopBattleCommand : INetworkCommand;

/// <summary>The match is over.</summary>
public record struct GameOverInfoCommand([Field(0)] bool IsWin, [Field(1)] EndGameData EndGameData) : INetworkCommand;

/// <summary>The client has stored the result.</summary>
public record struct GameOverInfoReceivedCommand : INetworkCommand;
