namespace Components;

/// <summary>Marks the default location.</summary>
public sealed class DefaultLocationTagComponent : PoolableComponent;

/// <summary>The entity is saved with its location.</summary>
public sealed class SaveOnLocationTagComponent : PoolableComponent;
