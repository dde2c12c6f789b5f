namespace Systems;

// These name rules that a server runs for the entities that carry them. A client does nothing for them.

/// <summary>A tower's shot records its target in the tower's <see cref="TowerTargetComponent"/>.</summary>
public sealed class TowerAttackSystem : ServerAbilitySystem<TowerAttackSystem>, IServerSide;

/// <summary>The tower's health rises and falls with its maximum, as the building that supports it comes and goes.</summary>
public sealed class ChangeHealthTowerSystem : BaseSystem;
