namespace QOVAFramework.Network;

/// <summary>A replicated component was added to an initialised entity.</summary>
public readonly record struct AddNetworkComponentCommand(INetworkComponent Component) : IGlobalCommand;

/// <summary>A replicated component is about to be removed from an initialised entity.</summary>
public readonly record struct RemoveNetWorkComponentCommand(INetworkComponent Component) : IGlobalCommand;

/// <summary>Adds and removes replicated components so that the replication hears of it.</summary>
public static class NetworkEntityExtensions
{
    /// <summary>Does nothing when the entity already has a component of that type.</summary>
    public static void AddQovaNetworkComponent(this EntityRef entity, INetworkComponent component)
    {
        if (entity.ContainsMask(TypesMap.GetComponentInfo(component).ComponentsMask))
            return;

        entity.AddQovaComponent(component);
        AnnounceAdded(entity, component);
    }

    /// <summary>Applies the change before a new component is announced, so that it travels with its values.</summary>
    public static void GetOrAddNetworkComponent<T>(this EntityRef entity, Action<T>? change = null)
        where T : class, INetworkComponent
    {
        // A gone entity yields no component, and the change would be handed null and throw.
        if (!entity.IsAlive())
            return;

        var isNew = !entity.ContainsMask<T>();
        var component = entity.GetOrAddComponent<T>();
        change?.Invoke(component);
        if (isNew)
            AnnounceAdded(entity, component);
    }

    public static void RemoveQovaNetworkComponent<T>(this EntityRef entity)
        where T : class, INetworkComponent
    {
        // Without the component nothing is announced: a removal that named none would hand its listeners, which
        // forward it to the server, a null component.
        if (entity.TryGetQovaComponent(out T? component))
            entity.RemoveQovaNetworkComponent(component);
    }

    public static void RemoveQovaNetworkComponent(this EntityRef entity, QOVAMask mask)
    {
        if (entity.TryGetQovaComponent(mask, out INetworkComponent? component))
            entity.RemoveQovaNetworkComponent(component);
    }

    public static void RemoveQovaNetworkComponent(this EntityRef entity, INetworkComponent component)
    {
        if (entity.IsInited())
            entity.World.Command(new RemoveNetWorkComponentCommand(component));

        entity.RemoveQovaComponent(component);
    }

    /// <summary>Initialises an entity built from a snapshot. A client first strips it of its server-side parts.</summary>
    public static void InitCrossPlatform(this EntityRef entity, bool needRegister = true, bool needSystemInit = true)
    {
        if (entity.World?.Side == WorldSides.Client)
            entity.CleanClientEntity();

        entity.Init(needRegister, needSystemInit);
    }

    private static void AnnounceAdded(EntityRef entity, INetworkComponent component)
    {
        if (entity.IsInited())
            entity.World.Command(new AddNetworkComponentCommand(component));
    }
}
