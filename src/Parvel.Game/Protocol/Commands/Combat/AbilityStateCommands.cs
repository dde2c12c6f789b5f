namespace Commands;

/// <summary>Starts the cooldown of the addressed ability, which was waiting for confirmation.</summary>
public record struct ConfirmAbilityCommand([Field(0)] Guid Owner, [Field(1)] Guid Ability, [Field(2)] Guid Target)
    : INetworkCommand,
        ICommand;

/// <summary>The harvester's ultimate caught an entity.</summary>
public record struct HarvesterUltimateConfirmNetworkCommand([Field(0)] Guid Owner, [Field(1)] Guid Target)
    : INetworkCommand;

/// <summary>Replaces and removes abilities of one character.</summary>
public record struct AbilitiesSyncNetworkCommand(
    [Field(0)] Guid Owner,
    [Field(1)] List<EntityResolver>? ToAdd,
    [Field(2)] (Guid Ability, int Type)[]? ToRemove
) : INetworkCommand;

/// <summary>A teleport cast runs (<c>State</c>), or has ended: completed or broken.</summary>
public record struct AbilityTeleportExecutionNetworkCommand(
    [Field(0)] Guid Owner,
    [Field(1)] bool State,
    [Field(2)] bool HasFinished
) : INetworkCommand;

/// <summary>A boarding cast runs (<c>State</c>), or has ended: completed or broken.</summary>
public record struct AbilityBoardingExecutionNetworkCommand(
    [Field(0)] Guid Owner,
    [Field(1)] bool State,
    [Field(2)] bool HasFinished
) : INetworkCommand;

/// <summary>A character's teleport cast completed.</summary>
public record struct TeleportCastCompleteNetworkCommand([Field(0)] Guid OwnerGuid) : INetworkCommand;

/// <summary>An ability's cooldown runs at a new speed; the ping is in milliseconds.</summary>
public record struct SyncCooldownTimeScaleComponentToAbilityCommand(
    [Field(0)] Guid AbilityGuid,
    [Field(1)] float timeScale,
    [Field(2)] DateTime timeScaleChangedTs,
    [Field(3)] int Ping
) : INetworkCommand;
