namespace Components;

/// <summary>The owner is a harvester whose ultimate is active.</summary>
public sealed class HarvesterUltimateIsActiveComponent : PoolableComponent, INetworkComponent;

/// <summary>A harvester's ultimate carries the entity.</summary>
public sealed class InHarvesterHandTagComponent : PoolableComponent, INetworkComponent;

/// <summary>The entity is a harvester's wall, which turrets ignore.</summary>
public sealed class HarvesterWallTagComponent : PoolableComponent;

/// <summary>On what a harvester carries: who carries it, and for how long.</summary>
public sealed class HarvesterUltimateDataComponent : BaseComponent
{
    public EntityRef HarvesterTransport;
    public float BaseDurationSec;

    public override void Clone(IComponent from) =>
        BaseDurationSec = ((HarvesterUltimateDataComponent)from).BaseDurationSec;
}

/// <summary>What a harvester's ultimate may grab.</summary>
public sealed class HarvesterUltimateTargetPredicateComponent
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
