namespace Utilities;

/// <summary>Lets something happen no more often than once in a period. The first period starts with the engine.</summary>
public struct Throttle
{
    private double lastTime;

    /// <summary>Whether the period is over; if so the next one begins.</summary>
    public bool TryPass(float seconds)
    {
        if (Time.Elapsed < lastTime + seconds)
            return false;

        lastTime = Time.Elapsed;
        return true;
    }
}
