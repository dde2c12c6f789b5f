namespace Commands;

/// <summary>Changes a hero's class, tier and level.</summary>
public record struct CheatChangeClassCommand([Field(1)] int ClassID, [Field(2)] int TierID, [Field(3)] int Level)
    : INetworkCommand;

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

/// <summary>Switches the server's validation of requests.</summary>
public record struct ChangeServerValidationEnableNetworkCommand([Field(0)] bool Disabled) : INetworkCommand;

/// <summary>Makes the server raise a test error.</summary>
public record struct ThrowExceptionCheatCommand : INetworkCommand;
