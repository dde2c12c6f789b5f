namespace Components;

/// <summary>The ability is paid with the ultimate counter instead of a cooldown.</summary>
public sealed class UltimateCounterUsageAbilityTagComponent : PoolableComponent;
