namespace Systems;

/// <summary>Runs the update nodes of every holder that is in a running state.</summary>
public sealed class StateUpdateSystem : BaseSystem, IUpdatable
{
    private ConcurrencyList<EntityRef> statesEntities = null!;

    public override void InitSystem() => statesEntities = Owner.World.Filter(QMasks.StateContextComponent);

    public void UpdateLocal()
    {
        // By index, up to the count at the start of the frame; a slot past the current end holds the empty entity.
        for (int index = 0, count = statesEntities.Count; index < count; index++)
        {
            var entity = statesEntities[index];
            if (entity.GetStateContextComponent() is not { StrategyState: StrategyState.Run, CurrentState: { } state })
                continue;

            foreach (var node in state.Update)
                node.Execute(entity);
        }
    }
}
