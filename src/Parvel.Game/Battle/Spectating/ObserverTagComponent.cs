namespace Components;

/// <summary>The character's player only watches the battle.</summary>
public sealed class ObserverTagComponent : PoolableComponent;
