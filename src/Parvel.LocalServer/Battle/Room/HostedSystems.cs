namespace Parvel.LocalServer;

/// <summary>
/// The systems that a battle's entities run here as well as on the client. The server-side ones run anyway; every
/// other system of a container stays with the client.
/// </summary>
internal static class HostedSystems
{
    public static readonly IReadOnlySet<Type> All = new HashSet<Type>
    {
        // How an ability is executed, and what it does when it is.
        typeof(ExecuteAbilitySystem),
        typeof(ExecuteWithCooldownAbilitySystem),
        typeof(ExecuteWithCooldownAfterConfirmAbilitySystem),
        typeof(ExecuteOnInitServerSystem),
        typeof(ExecutePassiveAbilityByDelaySystem),
        typeof(ExecuteAbilitiesWhenReachZeroHealthSystem),
        typeof(AbilitiesHolderExecutorSystem),
        typeof(AbilityChargesSystem),
        typeof(CompositeAbilitySystem),
        typeof(ApplyDecayDmgAbilitySystem),
        typeof(AttackAnimationSystem),
        typeof(HarvesterUltimateSystem),
        typeof(ResetAbilitiesCooldownAbilitySystem),
        // The battle counts cooldowns down as the client does, and at the speed that it names to the client.
        typeof(CooldownsClientSystem),
        typeof(DestroyWhenOwnerSystem),
        typeof(DestroyProjectileIsNotActiveUltimateSystem),
        typeof(DestroyEntityAfterDelayGlobalSystem),
        // Targets and the places of things.
        typeof(PositionQuerySystem),
        typeof(FindTargetsSystem),
        // Goods, seats and catapults.
        typeof(ActionPickUpGoodsFromGroundAbilitySystem),
        typeof(ActionDropGoodsToGroundAbilitySystem),
        typeof(ActionStoreGoodsAbilitySystem),
        typeof(ActionTakeGoodsAbilitySystem),
        typeof(StorageSystem),
        typeof(ActionUseCatapultShootingSpotAbilitySystem),
        typeof(ActionSteeringWheelAbilitySystem),
        typeof(ActionPassengerSeatAbilitySystem),
        typeof(ActionLeaveAbilitySystem),
        // Towers and transports.
        typeof(ChangeHealthTowerSystem),
        typeof(RepairIndicationSystem),
        // Rewards.
        typeof(OnCharacterDeathRewardSystem),
        typeof(AddRewardUpdateLevelSystem),
        typeof(RewardAddRewardsOnResurrectionSystem),
        typeof(RewardFactionSlotsCountersSystem),
        typeof(RewardModifierSystem),
        typeof(RewardOppositeFactionSystem),
        typeof(RewardSelfFactionSystem),
        typeof(RewardSlotCountersSystem),
        typeof(RewardTargetComponentsSystem),
        typeof(RewardTargetRewardsSystem),
    };
}
