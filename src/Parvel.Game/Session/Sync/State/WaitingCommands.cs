namespace Systems;

/// <summary>
/// Applies commands to their entities in the order of arrival, and keeps those whose entity is not there yet. Those
/// that waited are applied oldest first: newest first, an older snapshot of a component would overwrite the newer one.
/// </summary>
/// <param name="apply">False when the entity cannot take the command yet.</param>
/// <param name="giveUp">Told of a command whose entity never came.</param>
internal sealed class WaitingCommands<T>(
    EntityRef owner,
    Func<EntityRef, T, bool> apply,
    Action<Guid, T>? giveUp = null
)
{
    private readonly HashSet<Guid> announced = owner
        .GetOrAddComponent<NetworkEntitiesHolderComponent>()
        .ServerEntityGuids;
    private readonly List<(Guid Entity, T Command, DateTime Deadline)> queue = [];

    /// <summary>The entity's older commands go first; one that still fails does not hold this one back.</summary>
    public void Receive(Guid entity, T command)
    {
        CatchUp(entity);
        if (!owner.World.TryGetEntityByID(entity, out var target) || !apply(target, command))
            queue.Add((entity, command, Time.UtcNow + QOVADataProcessor.Timeout));
    }

    /// <summary>Applies what waits for one entity, if that has arrived.</summary>
    public void CatchUp(Guid entity)
    {
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i].Entity == entity && TryApplyAt(i))
                i--;
        }
    }

    /// <summary>An entity that the server has announced is waited for without limit.</summary>
    public void Retry()
    {
        for (var i = 0; i < queue.Count; i++)
        {
            var (entity, command, deadline) = queue[i];
            // Tried before its time is checked: an entity that came in the very frame that the time ran out would
            // otherwise lose the snapshot that waited for it, and be reported as never found.
            if (TryApplyAt(i))
                i--;
            else if (deadline <= Time.UtcNow && !announced.Contains(entity))
            {
                queue.RemoveAt(i--);
                giveUp?.Invoke(entity, command);
            }
        }
    }

    public void Discard(Guid entity, Func<T, bool> isObsolete) =>
        queue.RemoveAll(entry => entry.Entity == entity && isObsolete(entry.Command));

    private bool TryApplyAt(int index)
    {
        var entry = queue[index];
        if (!owner.World.TryGetEntityByID(entry.Entity, out var target))
            return false;

        // Off the list first, so that a command that throws is not met again in every frame.
        queue.RemoveAt(index);
        if (apply(target, entry.Command))
            return true;

        queue.Insert(index, entry);
        return false;
    }
}
