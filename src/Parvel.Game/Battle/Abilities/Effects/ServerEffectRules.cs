namespace Systems;

// Containers name these systems so that a server knows which of its rules apply to an entity. The client runs nothing for them.

/// <summary>The server pushes this ability's target away, by its <see cref="ForcePushDataComponent"/>.</summary>
public sealed class TargetForcePushSystem : ServerAbilitySystem<TargetForcePushSystem>, IServerSide;

/// <summary>
/// The server pulls this ability's target in, by its <see cref="ForcePullDataComponent"/>. It binds nothing: the
/// server listens for the execution of each entity that names it.
/// </summary>
public sealed class TargetForcePullSystem : BaseSystem, IServerSide;

/// <summary>The server frees this ability's user from a push.</summary>
public sealed class SelfRemoveBlockedMovementSystem : ServerAbilitySystem<SelfRemoveBlockedMovementSystem>, IServerSide;

/// <summary>The server runs this ability as the ninja's ultimate.</summary>
public sealed class NinjaUltimateSystem : BaseSystem;

/// <summary>The server heals by this ultimate.</summary>
public sealed class PriestUltimateHealingSystem : BaseSystem, IServerSide;

/// <summary>The server makes this ability's user wait anew for its passive healing.</summary>
public sealed class ResetPassiveHealingAbilitySystem
    : ServerAbilitySystem<ResetPassiveHealingAbilitySystem>,
        IServerSide;

/// <summary>The server makes this entity drop its goods when it is damaged.</summary>
public sealed class DropGoodsWhenTakeDamageSystem : BaseSystem
{
    public override void InitSystem() => Owner.GetOrAddComponent<DropGoodsWhenTakeDamageHolderComponent>();
}

/// <summary>The server reacts when these goods are picked up.</summary>
public sealed class PickupGoodsSystem : BaseSystem;

/// <summary>The server drives the phases of the closing storm from this entity.</summary>
public sealed class EndGameStormSystem : BaseSystem;

/// <summary>The server runs this storm pattern's life cycle.</summary>
public sealed class EndGamePatternExecuteTickSystem : BaseSystem;
