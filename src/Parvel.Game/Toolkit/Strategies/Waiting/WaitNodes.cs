namespace Strategies;

/// <summary>A node that pauses its holder and goes on when it is called back.</summary>
public abstract class WaitingDecision : InterDecision
{
    protected static void Pause(EntityRef holder) =>
        holder.GetStateContextComponent()?.StrategyState = StrategyState.Pause;

    protected void React(EntityRef holder)
    {
        // A holder gone by the end of the wait goes no further: its graph went on acting on an entity of the pool.
        if (!holder.IsAlive())
            return;

        holder.GetStateContextComponent()?.StrategyState = StrategyState.Run;
        Continue(holder);
    }
}

/// <summary>Waits for a random time between two bounds, in seconds.</summary>
public sealed class WaitNode : WaitingDecision, IInitable
{
    public float WaitTime = 1;
    public float MaxWaitTime = 1;

    /// <summary>What every wait of this node sends; each run sends its own copy.</summary>
    private WaitTimeCommand waitCommand;

    public override string TitleOfNode => "Wait";

    public void Init()
    {
        waitCommand.CallBack = React;
        waitCommand.Timer = WaitTime;
    }

    protected override void Run(EntityRef holder)
    {
        Pause(holder);
        waitCommand.Owner = holder;
        waitCommand.Timer = Rng.Range(WaitTime, MaxWaitTime);
        holder.World.Command(waitCommand);
    }
}

/// <summary>Waits until the intro has played or been skipped.</summary>
public sealed class WaitIntroCompletedNode : WaitingDecision
{
    public override string TitleOfNode => "Wait Intro";

    protected override void Run(EntityRef holder)
    {
        Pause(holder);
        var markers = holder.World.Filter(QMasks.IntroIsCompletedTagComponent);
        holder.World.Command(new WaitPredicateCommand(holder, _ => markers.Count > 0, React));
    }
}
