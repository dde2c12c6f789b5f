namespace Commands;

/// <summary>Where an entity that the client moves now stands, with its yaw in whole degrees.</summary>
public record struct SyncTransformNetworkCommand(
    [Field(0)] Vector2Serialize Position,
    [Field(1)] short RotationY,
    [Field(2)] Guid Target
) : INetworkCommand;

/// <summary>A transform that the server is to hold for a moment.</summary>
public record struct SyncTransformLockNetworkCommand(
    [Field(0)] Vector2Serialize Position,
    [Field(1)] short RotationY,
    [Field(2)] Guid Target,
    [Field(3)] short DurationMs
) : INetworkCommand;

/// <summary>The server places the addressed entity.</summary>
public record struct ForceMoveNetworkCommand([Field(0)] Vector2Serialize Position, [Field(1)] float Rotation)
    : INetworkCommand;

/// <summary>The navigation node that an entity now stands on.</summary>
public record struct NavGraphLeftCommand([Field(0)] Guid EntityRef, [Field(1)] GraphNodeTag GraphNodeTag)
    : INetworkCommand;
