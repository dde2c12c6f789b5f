namespace Parvel;

/// <summary>A component that an entity inherits from the entity that created it.</summary>
public interface IComponentHeritage;

/// <summary>Takes the snapshot that a creator leaves with its creations: its heritage components, and no systems.</summary>
public sealed class HeritageEntityResolverBuilder : IEntityResolverBuilder
{
    public static HeritageEntityResolverBuilder Instance { get; } = new();

    public EntityResolver CreateEntityResolver(EntityRef entity)
    {
        var resolvers = ResolversMap.Instance;
        return new EntityResolver
        {
            Name = "",
            Guid = entity.GUID,
            Components =
            [
                .. entity
                    .GetAllComponents.OfType<IComponent>()
                    .Where(CanResolveComponent)
                    .Select(resolvers.GetComponentContainer),
            ],
            Systems = [],
        };
    }

    private static bool CanResolveComponent(object component) => component is IComponentHeritage;
}
