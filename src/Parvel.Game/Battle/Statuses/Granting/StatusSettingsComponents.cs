namespace Components;

/// <summary>The statuses that an ability strips from its target.</summary>
public sealed class RemoveStatusComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public List<int> statusesToRemove = [];
}

/// <summary>The condition under which the entity's status is active.</summary>
public sealed class StatusPredicateComponent : BaseComponent
{
    [Field(0)]
    public IPredicate? Predicate;
}

/// <summary>Statuses put on this entity last as long as its destroy delay.</summary>
public sealed class StatusTimeoutFromDestroyDelayComponent : BaseComponent;

/// <summary>The entity applies a status in an area.</summary>
public sealed class StatusAOETagComponent : PoolableComponent;
