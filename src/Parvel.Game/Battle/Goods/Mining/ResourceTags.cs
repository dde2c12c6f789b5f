namespace Components;

/// <summary>The entity is a tree or an ore.</summary>
public sealed class ResourceTagComponent : PoolableComponent;

/// <summary>The resource is used up and has to grow back.</summary>
public sealed class ResourceRegenerateTagComponent : PoolableComponent;
