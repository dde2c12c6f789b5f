namespace Components;

/// <summary>Plays a glow at random intervals of the time that is added to it.</summary>
public struct GlowAnimationSettings
{
    public float minInterval;
    public float maxInterval;
    public int minRarity;

    public float CurrentInterval
    {
        get;
        set
        {
            field = value;
            if (value < settedInterval)
                return;

            field = 0;
            glowAnimation.Play();
            settedInterval = Rng.Range(minInterval, maxInterval);
        }
    }

    public float settedInterval;
    public ClipPlayer glowAnimation;
}
