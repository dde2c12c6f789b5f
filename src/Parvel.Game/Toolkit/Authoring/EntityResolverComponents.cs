namespace Components;

/// <summary>Holds the snapshot of an entity that its owner will spawn.</summary>
public sealed class EntityResolverComponent : BaseComponent
{
    [Field(0)]
    public EntityResolver EntityResolver;
}

public sealed class EntityResolversComponent : BaseComponent
{
    [Field(0)]
    public List<EntityResolver>? EntityResolvers;
}
