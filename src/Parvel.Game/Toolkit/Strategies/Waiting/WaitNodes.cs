namespace Strategies;

/// <summary>A node that pauses its holder and goes on when it is called back.</summary>
public abstract class WaitingDecision : InterDecision
{
    private Action<EntityRef>? react;

    protected sealed override void Run(EntityRef entity)
    {
        entity.GetStateContextComponent()?.StrategyState = StrategyState.Pause;
        Wait(entity, react ??= React);
    }

    protected abstract void Wait(EntityRef entity, Action<EntityRef> resume);

    private void React(EntityRef entity)
    {
        // A holder gone by the end of the wait goes no further: its graph went on acting on an entity of the pool.
        if (!entity.IsAlive())
            return;

        entity.GetStateContextComponent()?.StrategyState = StrategyState.Run;
        Continue(entity);
    }
}

/// <summary>Waits for a random time between two bounds, in seconds.</summary>
public sealed class WaitNode : WaitingDecision
{
    public float WaitTime = 1;
    public float MaxWaitTime = 1;

    public override string TitleOfNode => "Wait";

    protected override void Wait(EntityRef entity, Action<EntityRef> resume) =>
        entity.World.Command(new WaitTimeCommand(entity, Rng.Range(WaitTime, MaxWaitTime), resume));
}

/// <summary>Waits until the intro has played or been skipped.</summary>
public sealed class WaitIntroCompletedNode : WaitingDecision
{
    public override string TitleOfNode => "Wait Intro";

    protected override void Wait(EntityRef entity, Action<EntityRef> resume)
    {
        var markers = entity.World.Filter(QMasks.IntroIsCompletedTagComponent);
        entity.World.Command(new WaitPredicateCommand(entity, _ => markers.Count > 0, resume));
    }
}
