namespace Engine;

/// <summary>A host's time in seconds, sampled from its clock once a frame.</summary>
[Shared]
public sealed class FrameTime(TimeProvider clock)
{
    /// <summary>Absorbs rounding when a moment is compared with a sum of steps.</summary>
    internal const double Slack = 1e-6;

    // After a stall the missed fixed steps are dropped, or catching up would cause the next stall.
    private const double MaxFixedBacklog = 0.25;
    private const float Smoothing = 0.2f;

    private readonly long origin = clock.GetTimestamp();
    private float frameDelta;
    private bool inFixedStep;

    public int Frame { get; private set; }

    /// <summary>The frame's length; inside a fixed step, the step's.</summary>
    public float Delta => inFixedStep ? FixedDelta : frameDelta;
    public float SmoothDelta { get; private set; }
    public float FixedDelta { get; set; } = 0.02f;

    /// <summary>Time since the host began, constant within a frame.</summary>
    public double Elapsed { get; private set; }
    public double FixedElapsed { get; private set; }

    /// <summary>Time since the host began, read from the clock at this moment.</summary>
    public double Realtime => clock.GetElapsedTime(origin).TotalSeconds;

    internal bool HasReached(double moment) => Elapsed + Slack >= moment;

    internal void BeginFrame()
    {
        var now = Realtime;
        frameDelta = (float)(now - Elapsed);
        Elapsed = now;
        SmoothDelta = Frame == 0 ? frameDelta : float.Lerp(SmoothDelta, frameDelta, Smoothing);
        FixedElapsed = Math.Max(FixedElapsed, now - MaxFixedBacklog);
        Frame++;
    }

    internal bool BeginFixedStep()
    {
        inFixedStep = HasReached(FixedElapsed + FixedDelta);
        if (inFixedStep)
            FixedElapsed += FixedDelta;
        return inFixedStep;
    }
}
