namespace Components;

/// <summary>Marks an entity as an ability.</summary>
public sealed class AbilityTagComponent : PoolableComponent;

/// <summary>The ability has a part that works for as long as it is held.</summary>
public sealed class PassiveAbilityTag : PoolableComponent;

/// <summary>The server does not register this entity's abilities in the world.</summary>
public sealed class SilentAbilitiesTagComponent : PoolableComponent;

/// <summary>The server tells the client about this ability's cooldown.</summary>
public sealed class NotSilentCooldownComponent : PoolableComponent;

/// <summary>The predicted attack animation lasts as long as the ability's cooldown.</summary>
public sealed class SetAnimationDurationToCooldown : BaseComponent, IClientSide;
