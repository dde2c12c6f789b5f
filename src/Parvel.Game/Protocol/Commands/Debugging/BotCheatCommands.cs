namespace Commands;

/// <summary>Asks for the list of bot behaviours.</summary>
public record struct CheatRequestAICommand : INetworkCommand;

/// <summary>The names of the bot behaviours by identifier.</summary>
public record struct CheatAICommand([Field(0)] Dictionary<int, string>? BehaviourList) : INetworkCommand;

/// <summary>Sets a bot behaviour.</summary>
public record struct CheatSetBehaviourCommand([Field(1)] int BehaviourId) : INetworkCommand;

/// <summary>Resets the bot behaviour.</summary>
public record struct CheatResetBehaviourCommand : INetworkCommand;

/// <summary>Seats a bot in the lobby.</summary>
public record struct CheatAddBotToLobbyCommand([Field(1)] int BehaviourId, [Field(2)] LobbySlot Faction)
    : INetworkCommand;

/// <summary>Changes a bot's behaviour and class.</summary>
public record struct ChangeBotConfigCheatCommand(
    [Field(0)] Guid Sender,
    [Field(1)] int Faction,
    [Field(2)] int BehaviourId,
    [Field(3)] int ClassId,
    [Field(4)] int TierId,
    [Field(5)] int Level
) : INetworkCommand;
