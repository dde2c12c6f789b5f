namespace Foundation;

/// <summary>Orders timers by due time, and those due together by the order in which they were started.</summary>
public sealed class TimerComparer : Comparer<ITimerInfo>
{
    public override int Compare(ITimerInfo? x, ITimerInfo? y) => (x!.Time, x.Index).CompareTo((y!.Time, y.Index));
}
