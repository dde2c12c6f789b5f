namespace Components;

/// <summary>The battle's clock, in the server's milliseconds.</summary>
public sealed class TimeComponent : PoolableComponent
{
    public ulong Now;
    public ulong StartTime;
    public ulong FinishTime;

    public ulong RemainingTime => FinishTime - Now;

    /// <summary>How long the battle has been going on.</summary>
    public ulong ReceivedTime => Now - StartTime;

    public override void Release() => Now = StartTime = FinishTime = 0;
}
