namespace Commands;

/// <summary>A catapult starts or stops aiming.</summary>
public record struct ObserveAimCommand([Field(0)] bool IsStart, [Field(1)] Guid OwnerGUID) : INetworkCommand;

/// <summary>Chooses the ammunition of the addressed catapult.</summary>
public record struct CatapultAmmoSelectCommand([Field(0)] int goodsId) : INetworkCommand;

/// <summary>The point at which the addressed catapult aims.</summary>
public record struct SyncCatapultShootingTargetCommand([Field(0)] Vector2Serialize Target) : INetworkCommand;

/// <summary>A catapult has shot. The duration is in seconds, the delay in milliseconds.</summary>
public record struct CatapultShootingNetworkCommand(
    [Field(0)] Vector3Serialize From,
    [Field(1)] Vector3Serialize To,
    [Field(2)] int AmmoId,
    [Field(3)] int AnimationType,
    [Field(4)] float Duration,
    [Field(5)] int AnimationDelay,
    [Field(6)] Guid CatapultID
) : INetworkCommand;

/// <summary>The addressed catapult plays its shooting animation.</summary>
public record struct CatapultAnimationCommand : INetworkCommand;
