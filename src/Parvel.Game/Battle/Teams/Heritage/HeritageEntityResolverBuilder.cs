namespace Parvel;

/// <summary>A component that an entity inherits from the entity that created it.</summary>
public interface IComponentHeritage;

/// <summary>Takes the snapshot that a creator leaves with its creations: its heritage components, and no systems.</summary>
public class HeritageEntityResolverBuilder : IEntityResolverBuilder
{
    public static HeritageEntityResolverBuilder Instance { get; } = new();

    public virtual EntityResolver CreateEntityResolver(EntityRef entity) =>
        new()
        {
            Name = "",
            Guid = entity.GUID,
            Components = DefaultEntityResolverBuilder.ComponentsOf(entity, CanResolveComponent),
            Systems = new(0),
        };

    protected virtual bool CanResolveComponent(object component) => component is IComponentHeritage;

    /// <summary>Never asked: the snapshot carries no systems.</summary>
    protected virtual bool CanResolveSystem(object system) => CanResolveComponent(system);
}
