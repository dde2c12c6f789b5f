namespace Components;

public sealed class MechaTagComponent : PoolableComponent;

/// <summary>The entity brings a mecha its charge.</summary>
public sealed class MechaChargeElementComponent : PoolableComponent;

/// <summary>The hook has nothing left to pull.</summary>
public sealed class MechaPullingCanceledTagComponent : PoolableComponent, INetworkComponent;

/// <summary>What the mecha's rockets may be aimed at.</summary>
public sealed class MechaSecondarySkillTargetPredicateComponent
    : PoolableComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    public readonly PredicatesComponent TargetPredicates = new();

    [Field(0)]
    public ForwardDataSequence TargetPredicatesResolver;

    public void BeforeSync() => TargetPredicatesResolver = TargetPredicates.ToForwardData();

    public void AfterSync() => TargetPredicates.FillFrom(TargetPredicatesResolver);

    public override void Release()
    {
        TargetPredicates.Release();
        TargetPredicatesResolver = default;
    }
}

/// <summary>For how long the landing of a rocket is foretold, and how wide it is.</summary>
public sealed class MechaSecondarySkillThreatVFXComponent : PoolableComponent
{
    [Field(0)]
    public float Duration;

    [Field(1)]
    public float Radius;

    public override void Clone(IComponent from)
    {
        var source = (MechaSecondarySkillThreatVFXComponent)from;
        (Duration, Radius) = (source.Duration, source.Radius);
    }

    public override void Release() => (Duration, Radius) = (0, 0);
}
