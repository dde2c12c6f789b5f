namespace Systems;

/// <summary>Destroys every entity that was asked to go, once, at the end of the frame.</summary>
public sealed class DestroyEntityWorldSystem : BaseSystem, IReactGlobalCommand<DestroyEntityWorldCommand>
{
    private List<EntityRef> entitiesForDelete = [];
    private List<EntityRef> destroying = [];

    public override void InitSystem() => Owner.World.GlobalUpdateSystem.FinishUpdate += DestroyRequested;

    public void CommandGlobalReact(DestroyEntityWorldCommand command)
    {
        var entity = command.EntityRef;
        if (!entity.IsAlive() || entitiesForDelete.Contains(entity))
            return;

        entitiesForDelete.Add(entity);
        entity.GetOrAddComponent<ScheduledForDestructionTagComponent>();
    }

    public override void Dispose()
    {
        Owner.World.GlobalUpdateSystem.FinishUpdate -= DestroyRequested;
        base.Dispose();
    }

    /// <summary>Requests made meanwhile, by an after-life for one, wait for the next frame.</summary>
    private void DestroyRequested()
    {
        destroying.Clear();
        (destroying, entitiesForDelete) = (entitiesForDelete, destroying);
        foreach (var entity in destroying)
            if (entity.IsAlive())
                entity.QovaDestroy();
    }
}
