namespace Components;

/// <summary>What must hold, when the hero first exists, for the view's switches to stay on.</summary>
public sealed class HideByPredicatesOnInitComponent : PoolableComponent, IPredicatesComponent, IClientSide
{
    public List<IPredicate>? Predicates { get; set; }

    public override void Release() => Predicates = null;
}

/// <summary>What must hold, frame by frame, for the view's switches to be on.</summary>
public sealed class HideByPredicatesOnUpdateComponent : PoolableComponent, IPredicatesComponent, IClientSide
{
    public List<IPredicate>? Predicates { get; set; }

    public override void Release() => Predicates = null;
}

/// <summary>The UI closes once this holds.</summary>
public sealed class HideByPredicateUIComponent : BaseComponent
{
    public PredicateBluePrint? predicate;

    public override void Clone(IComponent from) => predicate = ((HideByPredicateUIComponent)from).predicate;
}

/// <summary>The UI is visible exactly while this holds.</summary>
public sealed class UIActivationByPredicateComponent : BaseComponent
{
    public IPredicate? Predicate;
}

/// <summary>The seconds between a UI's being hidden and its destruction.</summary>
public sealed class HideDelayUIComponent : BaseComponent
{
    public float Delay;

    public override void Clone(IComponent from) => Delay = ((HideDelayUIComponent)from).Delay;
}
