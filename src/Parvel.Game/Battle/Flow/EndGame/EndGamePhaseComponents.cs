namespace Components;

/// <summary>The patterns that a running phase chooses from.</summary>
public sealed class EndGamePhasePatternHolderComponent : PoolableComponent
{
    public List<EndGamePatternInfo>? Pattern;

    public EntityResolver GetRandomPattern() =>
        Pattern.RandomElementByWeight()?.Pattern ?? throw new InvalidOperationException("The phase has no patterns.");

    public override void Clone(IComponent from) => Pattern = ((EndGamePhasePatternHolderComponent)from).Pattern;

    public override void Release() => Pattern = null;
}

/// <summary>When a phase starts and ends, in seconds.</summary>
public sealed class EndGameTimingPhaseComponent : PoolableComponent
{
    public float StartPhase;
    public float EndPhase;

    public override void Clone(IComponent from)
    {
        var source = (EndGameTimingPhaseComponent)from;
        (StartPhase, EndPhase) = (source.StartPhase, source.EndPhase);
    }

    public override void Release() => (StartPhase, EndPhase) = (0, 0);
}

/// <summary>The pattern that a phase is running, and the seconds that it has left.</summary>
public sealed class ActivePatternComponent : PoolableComponent
{
    public Guid PatternGUID;
    public float LifeTime;

    public override void Clone(IComponent from) => LifeTime = ((ActivePatternComponent)from).LifeTime;

    public override void Release() => (PatternGUID, LifeTime) = (Guid.Empty, 0);
}
