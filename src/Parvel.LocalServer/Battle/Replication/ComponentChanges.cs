namespace Parvel.LocalServer;

/// <summary>Which network components of an entity have come, changed or gone since the clients last heard.</summary>
internal sealed class ComponentChanges(EntityRef entity)
{
    private readonly List<IComponent> known = [];
    private readonly List<IComponent> changed = [];
    private readonly List<int> removed = [];

    // Kept by type: a pooled component that was removed may serve another entity by now.
    private readonly QOVAMask[] authored = [.. Travelling(entity).Select(component => component.ComponentsMask)];

    public void StartAfresh()
    {
        known.AddRange(Travelling(entity));
        known.ForEach(MarkClean);
    }

    public void NoteChanged(IComponent component)
    {
        if (!changed.Contains(component))
            changed.Add(component);
    }

    public void NoteRemoved(IComponent component)
    {
        changed.Remove(component);
        if (known.Remove(component))
            removed.Add(component.ComponentsMask.TypeHashCode);
    }

    /// <summary>A client's container would give a new copy of the entity what the entity has lost since it was spawned.</summary>
    public IEnumerable<RemovedComponentOnServerCommand> Removals() =>
        authored
            .Where(mask => !entity.ContainsMask(mask))
            .Select(mask => new RemovedComponentOnServerCommand(entity.GUID, mask.TypeHashCode));

    public void WriteChanges(Outbox outbox)
    {
        foreach (var component in known)
        {
            if (component is NetworkVersionedBaseComponent { IsDirty: true })
                NoteChanged(component);
        }

        foreach (var type in removed)
            outbox.Add(Audience.All, new RemovedComponentOnServerCommand(entity.GUID, type));

        for (var i = 0; i < changed.Count; i++)
            Write(changed[i], outbox);

        removed.Clear();
        changed.Clear();
    }

    private static IEnumerable<IComponent> Travelling(EntityRef entity) =>
        entity.GetAllComponents.Where(Snapshots.Travels);

    private static void MarkClean(IComponent component) =>
        (component as NetworkVersionedBaseComponent)?.IsDirty = false;

    private void Write(IComponent component, Outbox outbox)
    {
        if (!known.Contains(component))
        {
            known.Add(component);
            outbox.Add(Audience.All, new AddedComponentOnServerCommand(entity.GUID, Snapshots.Of(component)));
        }
        else if (component is not (CounterCollectionComponent or SyncTransformComponent or AbilitiesHolderComponent))
            outbox.Add(Audience.All, new SyncServerComponentCommand(entity.GUID, Snapshots.Of(component)));

        MarkClean(component);
    }
}
