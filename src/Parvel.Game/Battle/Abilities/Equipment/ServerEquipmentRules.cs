namespace Systems;

/// <summary>The server moves this ability's equipment onto its user. The client learns of it by replication.</summary>
public sealed class EquipAddAbilitySystem : ServerAbilitySystem<EquipAddAbilitySystem>;

/// <summary>The server takes this ability's equipment off its user. The client learns of it by replication.</summary>
public sealed class EquipRemoveAbilitySystem : ServerAbilitySystem<EquipRemoveAbilitySystem>;
