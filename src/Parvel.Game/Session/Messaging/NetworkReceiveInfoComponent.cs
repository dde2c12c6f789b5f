namespace Components;

/// <summary>The budget that spreads a backlog of game messages over several frames.</summary>
public sealed class NetworkReceiveInfoComponent : BaseComponent
{
    /// <summary>How many server ticks past the frame's first message may be applied in the same frame.</summary>
    public int MaxProcessedTicksInOnFrame;

    /// <summary>The same for milliseconds of arrival time.</summary>
    public int MaxProcessedTimeInOnFrame = 1000;

    public long? StartProcessingTs;
    public long? StartProcessingClientTs;
    public bool NeedBreak;

    public void BeginFrame()
    {
        NeedBreak = false;
        StartProcessingTs = StartProcessingClientTs = null;
    }

    public void CountArrival(long arrivalTs) =>
        Spend(ref StartProcessingClientTs, arrivalTs, MaxProcessedTimeInOnFrame);

    public void CountServerTime(long sendTs, int serverTickMs) =>
        Spend(ref StartProcessingTs, sendTs, (long)MaxProcessedTicksInOnFrame * Math.Max(1, serverTickMs));

    public override void Clone(IComponent from)
    {
        var source = (NetworkReceiveInfoComponent)from;
        MaxProcessedTicksInOnFrame = source.MaxProcessedTicksInOnFrame;
        MaxProcessedTimeInOnFrame = source.MaxProcessedTimeInOnFrame;
    }

    private void Spend(ref long? start, long ts, long allowance)
    {
        if (start is null)
            start = ts;
        else if (ts > start + allowance)
            NeedBreak = true;
    }
}
