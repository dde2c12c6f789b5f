namespace Components;

/// <summary>How much the kill log shows, and for how many seconds.</summary>
public sealed class KillLogConfigComponent : BaseComponent
{
    public float MaxNicknameWidth;
    public int MaxLogs;
    public float LogDuration;

    /// <summary>How long a line stays while the log is full.</summary>
    public float OverflowLogsDuration;

    public override void Clone(IComponent from)
    {
        var source = (KillLogConfigComponent)from;
        (MaxNicknameWidth, MaxLogs) = (source.MaxNicknameWidth, source.MaxLogs);
        (LogDuration, OverflowLogsDuration) = (source.LogDuration, source.OverflowLogsDuration);
    }
}
