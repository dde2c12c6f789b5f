/*
 * Tracks which entities are active in a state and which are paused. Joins and leaves wait in
 * queues until UpdateCollection applies them, whereas Pause and UnPause move an entity between the
 * two lists at once. ChangeState only sets the label and moves no entity.
 */
namespace Components;

/// <summary>The entities that are in one state. They join and leave at <see cref="UpdateCollection"/>.</summary>
public sealed class StateDataComponent : BaseComponent
{
    private const int InitialCapacity = 256;

    private readonly List<EntityRef> entitiesInCurrentState = [];
    private readonly Queue<EntityRef> addQueue = new(InitialCapacity);
    private readonly Queue<EntityRef> removeQueue = new(InitialCapacity);
    private readonly List<EntityRef> onPause = new(InitialCapacity);

    public IReadOnlyList<EntityRef> EntitiesInCurrentState => entitiesInCurrentState;

    public StrategyState State { get; private set; }

    public string OwnerID => Owner.Name;

    public void AddToState(EntityRef entity) => addQueue.Enqueue(entity);

    public void RemoveFromState(EntityRef entity) => removeQueue.Enqueue(entity);

    public void UpdateCollection()
    {
        // Leaves are applied before joins, so an entity queued for both ends up in the list,
        // whichever was asked first.
        while (removeQueue.TryDequeue(out var leaving))
            entitiesInCurrentState.Remove(leaving);

        while (addQueue.TryDequeue(out var joining))
        {
            if (!entitiesInCurrentState.Contains(joining))
                entitiesInCurrentState.Add(joining);
        }
    }

    public void Pause(EntityRef entity)
    {
        // An entity whose join is still queued is not in the list yet, so pausing it does nothing.
        if (entitiesInCurrentState.Remove(entity))
            onPause.Add(entity);
    }

    public void UnPause(EntityRef entity)
    {
        if (onPause.Remove(entity))
            entitiesInCurrentState.Add(entity);
    }

    public void ChangeState(StrategyState state) => State = state;
}
