namespace Commands;

/// <summary>Asks to use an ability in a direction.</summary>
public record struct AbilityNonTargetNetworkCommand(
    [Field(0)] Guid Sender,
    [Field(1)] int AbilityType,
    [Field(2)] Vector2Serialize Direction,
    [Field(3)] Vector2Serialize Origin
) : ILagCompensatedCommand;

/// <summary>Asks to use an ability on an entity.</summary>
public record struct AbilityTargetedNetworkCommand(
    [Field(0)] Guid Sender,
    [Field(1)] int AbilityType,
    [Field(2)] Guid Target
) : ILagCompensatedCommand;

/// <summary>The player holding a tractor pressed the attack.</summary>
public record struct StartTractorAbilityCommand([Field(0)] Guid Target) : INetworkCommand;

/// <summary>The player holding a tractor released the attack.</summary>
public record struct InstantRemoveAbilityTagNetworkCommand([Field(0)] Guid Target) : INetworkCommand;

/// <summary>Allows or refuses a use that the client has predicted.</summary>
public record struct AbilityResponseCommand([Field(0)] int Type, [Field(1)] bool Result, [Field(2)] Guid Target)
    : INetworkCommand;

/// <summary>Tells the other clients that a character used an ability.</summary>
public record struct AbilityNotificationCommand([Field(0)] Guid Sender, [Field(1)] Guid Target, [Field(2)] int Type)
    : INetworkCommand;
