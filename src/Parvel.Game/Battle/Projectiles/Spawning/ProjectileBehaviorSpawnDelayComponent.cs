namespace Components;

/// <summary>One delay for all of an ability's projectiles, in place of their own.</summary>
public sealed class ProjectileBehaviorSpawnDelayComponent : PoolableComponent
{
    private const float MillisecondsPerSecond = 1000;

    [Field(0)]
    public int DelayMs;

    /// <summary>The delay is <see cref="FromAnimationPart"/> of the attack's duration, where it has one.</summary>
    [Field(1)]
    public bool FromAnimation;

    [Field(2)]
    public float FromAnimationPart;

    public int GetDelayMs(EntityRef ability) =>
        FromAnimation && CooldownUtilities.LengthOf(ability) is { } duration
            ? Maths.RoundToInt(duration * FromAnimationPart * MillisecondsPerSecond)
            : DelayMs;

    public override void Clone(IComponent from)
    {
        var source = (ProjectileBehaviorSpawnDelayComponent)from;
        (DelayMs, FromAnimation, FromAnimationPart) = (source.DelayMs, source.FromAnimation, source.FromAnimationPart);
    }

    public override void Release() => (DelayMs, FromAnimation, FromAnimationPart) = (0, false, 0);
}
