namespace Components;

/// <summary>Destroys its entity when the delay has run out.</summary>
public sealed class DestroyEntityAfterDelayComponent : PoolableComponent
{
    [Field(0)]
    public float DelayMs;

    /// <summary>Guarantees the entity one update pass, however short the delay.</summary>
    [Field(1)]
    public bool LiveAtLeastOneTick;

    public int SkippedTickCount;

    public override void Clone(IComponent from)
    {
        var source = (DestroyEntityAfterDelayComponent)from;
        DelayMs = source.DelayMs;
        LiveAtLeastOneTick = source.LiveAtLeastOneTick;
    }

    public override void Release() => (DelayMs, LiveAtLeastOneTick, SkippedTickCount) = (0, false, 0);
}
