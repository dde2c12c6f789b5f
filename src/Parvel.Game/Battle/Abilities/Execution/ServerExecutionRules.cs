namespace Systems;

// Containers name these systems so that a server knows which of its rules apply to an entity. The client runs nothing for them.

/// <summary>The server executes the abilities that this entity holds.</summary>
public sealed class AbilitiesHolderExecutorSystem : BaseSystem;

/// <summary>The server spends and restores this ability's charges.</summary>
public sealed class AbilityChargesSystem : BaseSystem;

/// <summary>The server holds this entity's execution back by its <c>AfterInitAbilityExecutionDelay</c>.</summary>
public sealed class AbilityExecutionDelaySystem : BaseSystem;

/// <summary>The server checks that this ability is still active.</summary>
public sealed class CheckAbilityExecutingSystem : BaseSystem;

/// <summary>The server applies this composite ability to every target around it.</summary>
public sealed class ExecuteAbilityInRadiusSystem : BaseSystem, IServerSide;

/// <summary>The server disables this ability again when its duration has passed.</summary>
public sealed class ExecuteForDurationAbilitySystem : ServerAbilitySystem<ExecuteForDurationAbilitySystem>, IServerSide;

/// <summary>The server executes this passive ability after its delay.</summary>
public sealed class ExecutePassiveAbilityByDelaySystem : BaseSystem;

/// <summary>The server executes this entity's abilities when its health runs out.</summary>
public sealed class ExecuteAbilitiesWhenReachZeroHealthSystem : BaseSystem;

/// <summary>The server leaves this ability's cooldown to the client.</summary>
public sealed class IgnoreCooldownsServerSystem : BaseSystem, IServerSide;

/// <summary>The server ends all cooldowns of this ability's user.</summary>
public sealed class ResetAbilitiesCooldownAbilitySystem : ServerAbilitySystem<ResetAbilitiesCooldownAbilitySystem>;

/// <summary>The server takes the temporary equipment off this ability's user.</summary>
public sealed class FastResurrectionAbilitySystem : ServerAbilitySystem<FastResurrectionAbilitySystem>;
