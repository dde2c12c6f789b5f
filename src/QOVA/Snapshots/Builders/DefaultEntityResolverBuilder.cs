namespace QOVAFramework.Core;

/// <summary>Keeps every part of an entity that does not belong to the scene. Other builders narrow its two tests.</summary>
public class DefaultEntityResolverBuilder : IEntityResolverBuilder
{
    public static DefaultEntityResolverBuilder Instance { get; } = new();

    public virtual EntityResolver CreateEntityResolver(EntityRef entity)
    {
        var resolvers = ResolversMap.Instance;
        return new EntityResolver
        {
            Name = "",
            Guid = entity.GUID,
            Components = ComponentsOf(entity, CanResolveComponent),
            Systems =
            [
                .. entity.GetAllSystems.OfType<ISystem>().Where(CanResolveSystem).Select(resolvers.GetSystemContainer),
            ],
        };
    }

    protected virtual bool CanResolveComponent(object component) => component is not INotCore;

    /// <summary>The containers of the entity's components that pass the test, in the entity's order.</summary>
    public static List<ComponentDataContainer> ComponentsOf(EntityRef entity, Func<object, bool> keeps) =>
        [
            .. entity
                .GetAllComponents.OfType<IComponent>()
                .Where(component => keeps(component))
                .Select(ResolversMap.Instance.GetComponentContainer),
        ];

    protected virtual bool CanResolveSystem(object system) => CanResolveComponent(system);
}
