namespace Components;

/// <summary>The entity is a fixed obstacle.</summary>
public sealed class ObstaclesTagComponent : PoolableComponent;

/// <summary>The entity is a bush that characters can hide in.</summary>
public sealed class BushTagComponent : PoolableComponent;

/// <summary>Marks an entity for the spatial index.</summary>
public sealed class TreeRBushTagComponent : PoolableComponent;
