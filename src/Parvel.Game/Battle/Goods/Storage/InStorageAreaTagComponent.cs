namespace Components;

/// <summary>The character stands in a storage area with goods that it accepts.</summary>
public sealed class InStorageAreaTagComponent : PoolableComponent, IClientSide;
