namespace Components;

/// <summary>The ability is used through action points and the action buttons rather than a skill button.</summary>
public sealed class ActionAbilityTagComponent : PoolableComponent;
