namespace QOVAFramework.Engine;

/// <summary>The time at which the current frame began.</summary>
public sealed class EngineTimeNow : INow
{
    public double Get => Time.Elapsed * 1000;
}

/// <summary>The time of the current fixed step.</summary>
public sealed class EngineFixedTimeNow : INow
{
    public double Get => Time.FixedElapsed * 1000;
}
