namespace Components;

/// <summary>Marks the entity that holds the battle's settings, some of which the tutorial replaces.</summary>
public sealed class GlobalSettingsTagComponent : PoolableComponent;
