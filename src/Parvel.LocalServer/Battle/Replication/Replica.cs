namespace Parvel.LocalServer;

/// <summary>What the clients hold of one entity, and how it has come to differ.</summary>
internal sealed class Replica(EntityRef entity)
{
    public EntityRef Entity => entity;
    public ComponentChanges Components { get; } = new(entity);
    public CounterChanges Counters { get; } = new(entity);
    public AbilityChanges Abilities { get; } = new(entity);
    public PoseChanges? Pose { get; private set; }
    public bool IsAbility { get; init; }

    /// <summary>Whether the clients have been sent the entity.</summary>
    public bool IsKnown { get; private set; }

    public bool IsGone { get; set; }

    /// <summary>Takes the entity as it stands for what the clients hold.</summary>
    public void StartAfresh()
    {
        IsKnown = true;
        Components.StartAfresh();
        Pose = IsAbility ? null : new PoseChanges(entity);
    }

    public void WriteChanges(Outbox outbox)
    {
        Counters.WriteChanges(outbox);
        Components.WriteChanges(outbox);
    }
}
