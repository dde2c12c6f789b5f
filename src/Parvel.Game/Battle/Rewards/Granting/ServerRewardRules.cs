namespace Systems;

// Containers name these systems so that a server knows what a reward grants. The client runs nothing for them.

/// <summary>Raises the receiver's level.</summary>
public sealed class AddRewardUpdateLevelSystem : BaseTargetRewardSystem;

/// <summary>Heals the receiver from a chest.</summary>
public sealed class ChestHealRewardSystem : BaseTargetRewardSystem;

/// <summary>Restarts the battle after the delay in the reward's counters.</summary>
public sealed class RestartServerDelayedRewardSystem : BaseTargetRewardSystem;

/// <summary>Adds rewards that are granted when the receiver comes back to life.</summary>
public sealed class RewardAddRewardsOnResurrectionSystem : BaseTargetRewardSystem;

/// <summary>Gives equipment.</summary>
public sealed class RewardEquipSystem : BaseTargetRewardSystem;

/// <summary>Executes the abilities that the reward holds.</summary>
public sealed class RewardExecuteAbilitySystem : BaseTargetRewardSystem;

/// <summary>Changes counters of every slot of a faction.</summary>
public sealed class RewardFactionSlotsCountersSystem : BaseTargetRewardSystem;

/// <summary>Gives modifiers.</summary>
public sealed class RewardModifierSystem : BaseTargetRewardSystem;

/// <summary>Rewards the other faction.</summary>
public sealed class RewardOppositeFactionSystem : BaseTargetRewardSystem;

/// <summary>Rewards the receiver's own faction.</summary>
public sealed class RewardSelfFactionSystem : BaseTargetRewardSystem;

/// <summary>Changes counters of a team slot.</summary>
public sealed class RewardSlotCountersSystem : BaseTargetRewardSystem;

/// <summary>Gives the receiver components.</summary>
public sealed class RewardTargetComponentsSystem : BaseTargetRewardSystem;

/// <summary>Changes the receiver's counters.</summary>
public sealed class RewardTargetCountersSystem : BaseTargetRewardSystem;

/// <summary>Moves the rewards that the reward holds into the receiver.</summary>
public sealed class RewardTargetRewardsSystem : BaseTargetRewardSystem;

/// <summary>Executes each of the reward's own rewards in turn.</summary>
public sealed class CompositeRewardSystem : BaseRewardSystem;

/// <summary>Gives rewards whose predicates hold.</summary>
public sealed class ConditionRewardSystem : BaseRewardSystem;

/// <summary>Creates an entity from the reward's template.</summary>
public sealed class RewardCreateEntitySystem : BaseRewardSystem;

/// <summary>Drops what mining has yielded.</summary>
public sealed class MiningGoodsRewardSystem : BaseRewardSystem, IServerSide;

/// <summary>Drops goods from a shop or a character.</summary>
public sealed class StoreGoodsRewardSystem : BaseRewardSystem, IServerSide;

/// <summary>Executes the entity's rewards on the entity itself.</summary>
public sealed class ExecuteSelfRewardSystem : BaseSystem, IServerSide;

/// <summary>Rewards the character that last damaged the dying entity.</summary>
public sealed class OnCharacterDeathRewardSystem : BaseSystem;

/// <summary>Rewards whoever picks these goods up.</summary>
public sealed class PickupRewardSystem : BaseSystem;
