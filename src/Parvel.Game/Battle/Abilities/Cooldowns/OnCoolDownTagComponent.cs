namespace Components;

/// <summary>The ability's cooldown is running.</summary>
public sealed class OnCoolDownTagComponent : PoolableComponent;
