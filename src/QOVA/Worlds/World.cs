namespace QOVAFramework.Core;

/// <summary>One entity-component-system: its entities, filters, listeners and update modules.</summary>
/// <remarks>A world belongs to one thread and shares no mutable state with other worlds.</remarks>
[Shared]
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Dispose releases the services; the world's holder calls it, and a world is not used after it."
)]
public sealed partial class World
{
    private readonly EntityService entityService;
    private readonly EntityFilter entityFilters;
    private readonly Dictionary<Type, ISystem> singleSystems = [];
    private readonly Dictionary<Type, IComponent> singleComponents = [];

    public World(string id, QOVADebug debug, ITimers timers, INow now, INow fixedNow)
        : this(id, debug, timers, now, fixedNow, DefaultGuidGenerator.Instance) { }

    public World(string id, QOVADebug debug, ITimers timers, INow now, INow fixedNow, IGuidGenerator guidGenerator)
    {
        Id = id;
        Debug = debug;
        Timers = timers;
        entityService = new EntityService(this);
        entityFilters = new EntityFilter(this);
        GlobalUpdateSystem = new GlobalUpdateSystem(now, fixedNow);
        EntityPool = new Entity.Pool(this, guidGenerator);
        CreateWorldService();
    }

    public string Id { get; }

    /// <summary>Decides which parts of a container its entities get.</summary>
    public WorldSides Side { get; init; } = WorldSides.Client;

    /// <summary>
    /// On the server's end, the systems without a side marker that its entities run, besides the server-side ones.
    /// </summary>
    public IReadOnlySet<Type> HostedSystems { get; init; } = new HashSet<Type>();

    public QOVADebug Debug { get; }

    public ITimers Timers { get; }

    public GlobalUpdateSystem GlobalUpdateSystem { get; }

    public Entity.Pool EntityPool { get; }

    /// <summary>Set for good once <see cref="Dispose"/> starts; no entity of the world is alive from then on.</summary>
    public bool IsDisposing { get; private set; }

    /// <summary>A live view of the registered entities.</summary>
    public SlotMap<Guid, EntityRef>.ValueCollection RawEntities => entityService.Entities.Values;

    public bool TryGetEntityByID(Guid entityGuid, out EntityRef entity) =>
        entityService.Entities.TryGetValue(entityGuid, out entity);

    /// <summary>The live list of entities that hold one component. Keep it: the world keeps it current.</summary>
    public ConcurrencyList<EntityRef> Filter(QOVAMask mask, bool includeAny = false) =>
        Filter(new FilterMask(mask), includeAny);

    public ConcurrencyList<EntityRef> Filter(FilterMask include, bool includeAny = false) =>
        entityFilters.GetFilter(include, includeAny);

    public ConcurrencyList<EntityRef> Filter(
        FilterMask include,
        FilterMask exclude,
        bool includeAny = false,
        bool excludeAny = true
    ) => entityFilters.GetFilter(include, exclude, includeAny, excludeAny);

    // Whether a single exists is the caller's knowledge, so the compiler is told nothing either way.
#nullable disable annotations
    /// <summary>The component of a type that the world holds once; null when no live entity has one.</summary>
    public T GetSingleComponent<T>()
        where T : IComponent
    {
        if (singleComponents.TryGetValue(typeof(T), out var cached) && cached.Owner.IsAlive())
            return (T)cached;

        // Only the head of the list is asked: while the list is walked it may still hold an entity that has lost the
        // component, and then there is no single to give.
        var head = Filter(QMasks.GetMask<T>()).FirstOrDefault();
        if (!head.IsAlive() || !head.TryGetQovaComponent(out T component))
            return default;

        singleComponents[typeof(T)] = component;
        return component;
    }

    /// <summary>The system of a type that the world holds once; null when no live entity has one.</summary>
    public T GetSingleSystem<T>()
        where T : ISystem
    {
        if (singleSystems.TryGetValue(typeof(T), out var cached) && cached.Owner.IsAlive())
            return (T)cached;

        foreach (var entity in RawEntities)
        {
            if (entity.IsAlive() && entity.TryGetSystem(out T system))
            {
                singleSystems[typeof(T)] = system;
                return system;
            }
        }
        return default;
    }

#nullable restore annotations

    public void RegisterUpdatable<T>(T registerUpdatable, bool add)
        where T : IRegisterUpdatable => GlobalUpdateSystem.Register(registerUpdatable, add);

    public void RegisterEntity(EntityRef entity, bool isAdded) => entityService.RegisterEntity(entity, isAdded);

    public void AddEntityListener(IReactEntity reactEntity, bool add) =>
        entityService.AddEntityListener(reactEntity, add);

    public void Dispose()
    {
        if (IsDisposing)
            return;

        IsDisposing = true;
        GlobalUpdateSystem.UnregisterAll();
        foreach (var entity in RawEntities.ToArray())
            entity.QovaDestroy();

        singleSystems.Clear();
        entityService.Dispose();
        listenersService.Clear();
        entityFilters.Dispose();
        EntityPool.Clear();
    }

    private void CreateWorldService()
    {
        var service = EntityPool.Pop("WorldService");
        service.AddQovaSystem(new DestroyEntityWorldSystem());
        service.AddQovaComponent(new PoolsHolderComponent());
        service.AddQovaSystem(new PoolingSystem());
        service.Init();
    }
}
