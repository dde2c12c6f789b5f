namespace QOVAFramework.AI.Nodes;

/// <summary>Gives a fixed answer until its time has passed, then succeeds once.</summary>
public sealed class WaitingNode : BaseActionNode
{
    [SerializeItemResolver]
    public float Seconds;

    [SerializeItemResolver]
    public State ReturnableState = State.Running;

    private ITimer? timer;

    protected override void OnStart() => timer = null;

    protected override State OnUpdate()
    {
        if (timer is { IsCompleted: true })
        {
            timer = null;
            return State.Success;
        }

        timer ??= World.Timers.WaitSeconds(Seconds);
        return ReturnableState;
    }
}
