namespace QOVAFramework.Engine;

/// <summary>The authored template of an entity. Its name is its identity on the wire.</summary>
public class EntityContainer : Asset
{
    public EntityContainer() => holder = new ComponentsSystemsHolder(this);

    public ComponentsSystemsHolder holder { get; }

    public List<ComponentBluePrint> Components => holder.components;

    public List<SystemBaseBluePrint> Systems => holder.systems;

    public int ContainerIndex => IndexGenerator.GenerateIndex(Name);

    public virtual bool IsHaveComponent<T>()
        where T : class, IComponent => Components.Exists(static bluePrint => bluePrint.QOVAComponent is T);

    public bool IsHaveComponent(int bluePrintTypeHash) =>
        Components.Exists(bluePrint => IndexGenerator.GetIndexForType(bluePrint.GetType()) == bluePrintTypeHash);

    public bool IsHaveSystem(SystemBaseBluePrint other) =>
        Systems.Exists(bluePrint => bluePrint.System.TypeHashCode == other.System.TypeHashCode);

    /// <summary>The filled template of a component, for reading; null when the container has none.</summary>
    public virtual T? GetComponent<T>()
        where T : class, IComponent
    {
        foreach (var bluePrint in Components)
            if (bluePrint is ComponentBluePrintContainer<T> match)
                return match.GetFilledTemplate();
        return null;
    }

    public virtual IEnumerable<T> GetComponentsBluePrint<T>() => Components.OfType<T>();

    /// <summary>Adds the parts that the entity may have and lacks. The caller initialises the entity.</summary>
    /// <param name="entity">The entity to fill.</param>
    /// <param name="skipNotReplicable">Leave out parts marked <see cref="INotReplicable"/>.</param>
    /// <param name="pure">Add parts that need a view even when the entity has none.</param>
    public virtual void FillEntity(EntityRef entity, bool skipNotReplicable = false, bool pure = false)
    {
        TryAddActorContainerID(entity);
        foreach (var bluePrint in Components)
            if (CheckComponent(entity, bluePrint, skipNotReplicable, out _) && (pure || CheckActor(bluePrint, entity)))
                bluePrint.AddComponentInstance(entity);
        AddSystems(entity, skipNotReplicable, pure);
    }

    public void TryAddActorContainerID(EntityRef entity)
    {
        if (!entity.ContainsMask<ActorContainerID>())
            entity.AddQovaComponent(new ActorContainerID { ID = Name });
    }

    protected static bool CheckComponent(
        EntityRef entity,
        ComponentBluePrint bluePrint,
        bool skipNotReplicable,
        out QOVAMask mask
    )
    {
        var component = bluePrint.QOVAComponent;
        mask = TypesMap.GetComponentInfo(component).ComponentsMask;
        return component is not IBluePrintOnly
            && !entity.ContainsMask(mask)
            && Travels(component, skipNotReplicable)
            && OnThisSide(component, entity.World);
    }

    protected static bool CheckSystem(EntityRef entity, SystemBaseBluePrint bluePrint, bool skipNotReplicable) =>
        !entity.TryGetSystem(bluePrint.System.TypeHashCode, out _)
        && Travels(bluePrint.System, skipNotReplicable)
        && OnThisSide(bluePrint.System, entity.World);

    protected static bool CheckActor(ComponentBluePrint bluePrint, EntityRef entity) =>
        HasViewFor(bluePrint.QOVAComponent, entity);

    protected static bool CheckActor(SystemBaseBluePrint bluePrint, EntityRef entity) =>
        HasViewFor(bluePrint.System, entity);

    protected void AddSystems(EntityRef entity, bool skipNotReplicable, bool pure)
    {
        foreach (var bluePrint in Systems)
            if (CheckSystem(entity, bluePrint, skipNotReplicable) && (pure || CheckActor(bluePrint, entity)))
                entity.AddQovaSystem(TypesMap.GetSystemFromFactory(bluePrint.System.TypeHashCode)!);
    }

    private static bool Travels(object part, bool skipNotReplicable) =>
        part is not ITransferOnly && !(skipNotReplicable && part is INotReplicable);

    // A client takes every part that is not server-side. The server is the other end of the wire: it takes no
    // client-side component, and of the systems only the server-side ones and those that it names for itself.
    private static bool OnThisSide(IComponent component, World world) =>
        world.Side == WorldSides.Server ? component is not IClientSide : component is not IServerSide;

    private static bool OnThisSide(ISystem system, World world) =>
        world.Side == WorldSides.Server
            ? system is IServerSide || world.HostedSystems.Contains(system.GetType())
            : system is not IServerSide;

    private static bool HasViewFor(object part, EntityRef entity) =>
        part is not INeedView || entity.ContainsMask<ViewComponent>();
}
