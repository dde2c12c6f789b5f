namespace Components;

/// <summary>Marks the entity whose counters are a faction's shared resources.</summary>
public sealed class ResourceManagementTagComponent : PoolableComponent;

/// <summary>The goods that a tree or a rock yields.</summary>
public sealed class ResourceTypeComponent : BaseComponent
{
    [Field(0)]
    public int CounterId { get; set; }
}
