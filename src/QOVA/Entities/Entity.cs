namespace QOVAFramework.Core;

/// <summary>A pooled holder of components and systems. Keep an <see cref="EntityRef"/> to it, never the object.</summary>
/// <remarks>
/// Hooks and listeners may change or destroy the entity in the middle of any of its operations, and the object may
/// be serving another life by the time they return. Operations that call out therefore watch the generation.
/// </remarks>
[Shared]
public sealed partial class Entity : IEntity, IEquatable<Entity>, IPoolable
{
    private readonly PoolInternal pool;

    private Entity(PoolInternal pool, World world)
    {
        this.pool = pool;
        World = world;
        components = ComponentContext.Slots;
    }

    public World World { get; }

    public Guid GUID { get; private set; }

    public string Name { get; private set; } = "";

    public EntityState State { get; private set; } = EntityState.Disposed;

    /// <summary>A model is an inert copy, made to read a container's content. It never initialises.</summary>
    public bool IsModel { get; private set; }

    /// <summary>How many times this object has gone back to its pool.</summary>
    public int Generation { get; private set; }

    public ListenersService ListenersService { get; } = new();

    public int? PooledIndex { get; set; }

    public void Command<T>(T command)
        where T : struct, ICommand
    {
        if (IsModel || State == EntityState.Disposed)
            return;
        if (!ListenersService.TryGetListeners<IReactCommand<T>>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.CommandReact(command);
    }

    public void NetworkCommand<T>(T command, NetworkCommandContext context)
        where T : struct, INetworkCommand
    {
        if (State == EntityState.Disposed)
            return;
        if (!ListenersService.TryGetListeners<IReactNetworkCommand<T>>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.CommandNetworkReact(command, context);
    }

    /// <summary>Does nothing: destruction has already emptied the entity.</summary>
    public void Release() { }

    public bool Equals(Entity? other) => other is not null && other.GUID == GUID;

    public override string ToString() =>
        $"Entity{(IsModel ? "Model" : "")} {GUID}|{Name}|{this.GetContainerName()}|World:{World.Id}|State:{State}";
}
