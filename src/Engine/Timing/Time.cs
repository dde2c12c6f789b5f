namespace Engine;

/// <summary>The current host's time, in seconds; see <see cref="FrameTime"/>.</summary>
public static class Time
{
    public static int Frame => EngineHost.Current.Time.Frame;
    public static float Delta => EngineHost.Current.Time.Delta;
    public static float SmoothDelta => EngineHost.Current.Time.SmoothDelta;
    public static float FixedDelta => EngineHost.Current.Time.FixedDelta;
    public static double Elapsed => EngineHost.Current.Time.Elapsed;
    public static double FixedElapsed => EngineHost.Current.Time.FixedElapsed;
    public static double Realtime => EngineHost.Current.Time.Realtime;

    /// <summary>The host's clock, or the system's on a thread that has no host.</summary>
    public static TimeProvider Clock => EngineHost.CurrentOrNull?.Clock ?? TimeProvider.System;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static long UtcMilliseconds => Clock.GetUtcNow().ToUnixTimeMilliseconds();
}
