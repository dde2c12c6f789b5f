namespace Commands;

/// <summary>An entity took damage from the given point.</summary>
public record struct SyncDamageCommand(
    [Field(0)] Guid DamagedEntity,
    [Field(1)] Guid DamageDealerEntity,
    [Field(2)] Vector3Serialize DamagePosition,
    [Field(3)] float ShakePower
) : INetworkCommand;

/// <summary>A visual effect at a point. A radius or duration of zero leaves the effect's own.</summary>
public record struct SpawnVFXNetworkCommand(
    [Field(0)] string? AbilityContainerID,
    [Field(1)] int Faction,
    [Field(2)] float Radius,
    [Field(3)] float Duration,
    [Field(4)] Vector3Serialize SpawnPosition,
    [Field(5)] Guid Dealer
) : INetworkCommand;

/// <summary>The ground points to which visuals fly from the addressed mecha.</summary>
public record struct MechaSpawnVFXNetworkCommand([Field(0)] Vector2Serialize[]? To) : INetworkCommand;

/// <summary>One of the mecha's charge carts is full.</summary>
public record struct MechaChargedNetworkCommand([Field(0)] Guid ChargeElementGuid) : INetworkCommand;

/// <summary>The addressed mine is about to go off.</summary>
public record struct MineActivationCommand : INetworkCommand;
