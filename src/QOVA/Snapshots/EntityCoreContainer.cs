namespace QOVAFramework.Core;

/// <summary>A container defined in code. Entities get serialized copies of its components and new instances of its systems.</summary>
public abstract class EntityCoreContainer
{
    protected EntityCoreContainer()
    {
        Components = GetComponents();
        Systems = GetSystems();
    }

    public abstract string ContainerName { get; }

    protected List<IComponent> Components { get; }
    protected List<ISystem> Systems { get; }

    public virtual void FillEntity(EntityRef entity, bool pure = false)
    {
        // The snapshot is taken here, in the order a snapshot of an entity has, and not of a spare entity that holds
        // the container's own components: that entity would stand in every query of those components, and keep them
        // owned, for good.
        var resolvers = ResolversMap.Instance;
        IEnumerable<IComponent> components = [new ActorContainerID { ID = ContainerName }, .. Components];
        entity.LoadEntityFromResolver(
            new EntityResolver
            {
                Components =
                [
                    .. components
                        .Where(IsCore)
                        .OrderBy(component => TypesMap.GetIndexByType(component.GetType()))
                        .Select(resolvers.GetLooseComponentContainer),
                ],
                Systems = [.. Systems.Where(IsCore).Select(resolvers.GetSystemContainer)],
            }
        );
    }

    protected abstract List<IComponent> GetComponents();

    protected abstract List<ISystem> GetSystems();

    private static bool IsCore(object? part) => part is not (null or INotCore);
}
