namespace Systems;

/// <summary>Runs the update nodes of every holder that is in a running state.</summary>
public sealed class StateUpdateSystem : BaseSystem, IUpdatable
{
    private ConcurrencyList<EntityRef> statesEntities = null!;

    public override void InitSystem() => statesEntities = Owner.World.Filter(QMasks.StateContextComponent);

    public void UpdateLocal()
    {
        foreach (var entity in statesEntities)
        {
            if (entity.GetStateContextComponent() is not { StrategyState: StrategyState.Run, CurrentState: { } state })
                continue;

            foreach (var node in state.Update)
                node.Execute(entity);
        }
    }
}
