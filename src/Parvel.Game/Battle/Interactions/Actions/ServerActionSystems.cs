namespace Systems;

/// <summary>The server drops what the user carries to the ground.</summary>
public sealed class ActionDropGoodsToGroundAbilitySystem : ServerAbilitySystem<ActionDropGoodsToGroundAbilitySystem>;

/// <summary>The server lifts the target goods from the ground.</summary>
public sealed class ActionPickUpGoodsFromGroundAbilitySystem
    : ServerAbilitySystem<ActionPickUpGoodsFromGroundAbilitySystem>;

/// <summary>The server moves what the user carries into the target.</summary>
public sealed class ActionStoreGoodsAbilitySystem : ServerAbilitySystem<ActionStoreGoodsAbilitySystem>;

/// <summary>The server takes goods out of the target.</summary>
public sealed class ActionTakeGoodsAbilitySystem : ServerAbilitySystem<ActionTakeGoodsAbilitySystem>;

/// <summary>The server takes the user home.</summary>
public sealed class ActionTeleportAbilitySystem : ServerAbilitySystem<ActionTeleportAbilitySystem>, IServerSide;

/// <summary>The server executes the abilities that these goods hold when they are dropped.</summary>
public sealed class DroppedGoodsExecutionSystem : BaseSystem
{
    public AbilitiesHolderComponent? AbilitiesHolderComponent { get; private set; }

    public override void InitSystem() => AbilitiesHolderComponent = Owner.GetAbilitiesHolderComponent();
}
