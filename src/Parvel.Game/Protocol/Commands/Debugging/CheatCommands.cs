namespace Commands;

/// <summary>Changes a hero's class, tier and level.</summary>
public record struct CheatChangeClassCommand([Field(1)] int ClassID, [Field(2)] int TierID, [Field(3)] int Level)
    : INetworkCommand;

/// <summary>Creates a character on the server.</summary>
public record struct CreateCharacterCheatCommand(
    [Field(1)] Vector3Serialize Position,
    [Field(2)] int Faction,
    [Field(3)] bool IsBot,
    [Field(4)] int BehaviourId,
    [Field(5)] int ClassId,
    [Field(6)] int TierId,
    [Field(7)] int Level,
    [Field(8)] Vector3Serialize Rotation,
    [Field(9)] List<ICounter>? SetCounters
) : INetworkCommand;

/// <summary>Spawns an entity on the server, usually from a reference to its container.</summary>
public record struct CheatSpawnEntityOnServerCommand(
    [Field(0)] Guid CheatOwner,
    [Field(1)] EntityResolver EntityForSpawn,
    [Field(2)] int? Faction,
    [Field(3)] Vector3Serialize? Position,
    [Field(4)] Vector3Serialize? Rotation,
    [Field(5)] List<ICounter>? SetCounters
) : INetworkCommand;

/// <summary>Adds a component to a server entity.</summary>
public record struct CheatAddNetworkComponentCommand(
    [Field(0)] Guid Target,
    [Field(1)] ComponentDataContainer Component
) : INetworkCommand;

/// <summary>Removes a component from a server entity.</summary>
public record struct CheatRemoveNetworkComponentCommand([Field(0)] Guid Target, [Field(1)] int ComponentTypeHashCode)
    : INetworkCommand;

/// <summary>Sets a counter of a server entity.</summary>
public record struct SetCounterCheatCommand([Field(0)] Guid Target, [Field(1)] int CounterId, [Field(2)] float Amount)
    : INetworkCommand;

/// <summary>Applies a modifier to a counter of a server entity.</summary>
public record struct ModifierCheatCommand(
    [Field(0)] Guid Target,
    [Field(1)] int CounterId,
    [Field(2)] float Amount,
    [Field(3)] ModifierValueType Type,
    [Field(4)] ModifierCalculationType Calculation
) : INetworkCommand;

/// <summary>Switches the server's validation of requests.</summary>
public record struct ChangeServerValidationEnableNetworkCommand([Field(0)] bool Disabled) : INetworkCommand;

/// <summary>Makes the server raise a test error.</summary>
public record struct ThrowExceptionCheatCommand : INetworkCommand;
