namespace Systems;

/// <summary>Shows the time that is left of the match.</summary>
public class TimerUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalNetworkCommand<SyncWorldLifetimeCommand>
{
    protected const int MillisecondsPerSecond = 1000;

    /// <summary>The seconds last shown. A first count of 0 changes nothing, so a clock that opens only after the
    /// match's end keeps its placeholder.</summary>
    private ulong timeLeftCached;

    public long IntervalInMilliseconds => MillisecondsPerSecond;

    protected Label timerTextField { get; private set; } = null!;
    protected TimeComponent clientTime { get; private set; } = null!;

    /// <summary>In the server's milliseconds; 0 until the server has said.</summary>
    protected ulong finishTime { get; private set; }

    /// <summary>In the server's milliseconds: when the gates open, or opened.</summary>
    protected ulong startTime { get; private set; }

    public override void InitSystem()
    {
        timerTextField = Owner.RequireView<Label>();
        clientTime = Owner.World.GetSingleComponent<TimeComponent>();
    }

    public void UpdateLocal()
    {
        if (finishTime != 0)
            SetTimer();
    }

    public virtual void CommandGlobalNetworkReact(SyncWorldLifetimeCommand command, NetworkCommandContext context)
    {
        finishTime = command.RoundFinishTime;
        startTime = command.RoundStartTime;
        SetTimer();
    }

    /// <summary>0 where the second moment comes first: an unsigned difference would wrap round to ages.</summary>
    protected static ulong SecondsBetween(ulong from, ulong to) => to < from ? 0 : (to - from) / MillisecondsPerSecond;

    protected virtual ulong CountSeconds() => SecondsBetween(clientTime.Now, finishTime);

    protected virtual void Show(TimeSpan time) =>
        timerTextField.Text = $"{(int)time.TotalMinutes:00}:{time.Seconds:00}";

    private void SetTimer()
    {
        var seconds = CountSeconds();
        if (seconds == timeLeftCached)
            return;

        timeLeftCached = seconds;
        Show(TimeSpan.FromSeconds(Math.Min(seconds, int.MaxValue)));
    }
}
