namespace Components;

/// <summary>The convert is shown only while the predicate holds.</summary>
public sealed class ConvertVisiblePredicatesComponent : BaseComponent
{
    [Field(0)]
    public IPredicate? Predicate;
}

/// <summary>The convert can be bought only while all predicates hold. The first that fails names the lock.</summary>
public sealed class ConvertEnablePredicatesComponent : BaseComponent
{
    [Field(0)]
    public List<ConvertPredicate> Predicates = [];

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        foreach (var rule in Predicates)
            if (rule.Predicate?.IsReady(target, owner) == false)
                return false;
        return true;
    }
}

/// <summary>Buying the convert executes this ability of the hero instead of asking the server.</summary>
public sealed class ConvertExecuteAbilityComponent : BaseComponent, IClientSide
{
    public int AbilityId;
}

public sealed class ConvertHideUIOnBoughtTagComponent : PoolableComponent, IClientSide;

/// <summary>The convert is never shown on the exchange screen.</summary>
public sealed class ConvertInternalTagComponent : PoolableComponent;
