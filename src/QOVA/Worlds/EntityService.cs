namespace QOVAFramework.Core;

/// <summary>The registry of the entities that take part in a world, and the systems told when it changes.</summary>
public sealed class EntityService(World world) : IDisposable
{
    private readonly SlotMap<Guid, IReactEntity> listeners = new();

    public SlotMap<Guid, EntityRef> Entities { get; } = new();

    public void AddEntityListener(IReactEntity reactEntity, bool add)
    {
        if (reactEntity is not ISystem system)
            world.Debug.LogError($"Undefined listener type {reactEntity.GetType().Name}");
        else if (add)
            listeners.TryAdd(system.SystemGuid, reactEntity);
        else
            listeners.Remove(system.SystemGuid);
    }

    public void RegisterEntity(EntityRef entity, bool isAdded)
    {
        if (isAdded)
            Entities.TryAdd(entity.GUID, entity);
        else
            Withdraw(entity);

        ProcessEntityListeners(entity, isAdded);
    }

    public void ProcessEntityListeners(EntityRef entity, bool isAdded)
    {
        foreach (var listener in listeners.Values)
            listener.EntityReact(entity, isAdded);
    }

    public void Dispose()
    {
        Entities.Clear();
        listeners.Clear();
    }

    // A duplicate or an after-life remnant may share its GUID with the live entity, which has to stay.
    private void Withdraw(EntityRef entity)
    {
        if (Entities.TryGetValue(entity.GUID, out var registered) && registered == entity)
            Entities.Remove(entity.GUID);
    }
}
