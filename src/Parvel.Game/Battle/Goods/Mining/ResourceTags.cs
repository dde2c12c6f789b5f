namespace Components;

/// <summary>The entity is raw wood or stone that lies about for the taking.</summary>
public sealed class ResourceTagComponent : PoolableComponent;

/// <summary>The resource is used up and has to grow back.</summary>
public sealed class ResourceRegenerateTagComponent : PoolableComponent;
