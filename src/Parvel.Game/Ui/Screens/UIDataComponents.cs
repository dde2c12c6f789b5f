namespace Components;

/// <summary>The UI that a building's main interaction opens.</summary>
public sealed class UITypeComponent : BaseComponent, IClientSide
{
    public UIIdentifier? Identifier;

    public override void Clone(IComponent from) => Identifier = ((UITypeComponent)from).Identifier;
}

/// <summary>The further UIs of a building, each opened by a trigger under conditions.</summary>
public sealed class UITypeTriggersComponent : BaseComponent, IClientSide
{
    public List<Pair> PairsList = [];

    public override void Clone(IComponent from) => PairsList = ((UITypeTriggersComponent)from).PairsList;

    public sealed record Pair(
        UIIdentifier UIIdentifier,
        IdentifierContainer TriggerIdentifier,
        PredicatesComponentProxy ShowUIPredicates
    );
}

/// <summary>The widget that follows this entity, when it is not the usual one.</summary>
public sealed class UIWidgetTypeComponent : BaseComponent, IClientSide
{
    public UIIdentifier? Identifier;

    public override void Clone(IComponent from) => Identifier = ((UIWidgetTypeComponent)from).Identifier;
}

/// <summary>The entity whose end closes this UI.</summary>
public sealed class UIHideByDestroyOwnerComponent : BaseComponent, IClientSide
{
    public EntityRef EntityOwner;
}

public sealed class UIAnimationComponent : BaseComponent, IClientSide
{
    public AnimationClip? Clip;

    public override void Clone(IComponent from) => Clip = ((UIAnimationComponent)from).Clip;
}

public sealed class ShowUIComponent : BaseComponent, IClientSide
{
    public UIIdentifier[] UIIdentifiers = [];

    public override void Clone(IComponent from) => UIIdentifiers = ((ShowUIComponent)from).UIIdentifiers;
}

public sealed class FPSCounterComponent : BaseComponent, IClientSide
{
    public bool Enabled;
    public bool EnableOnAwake;
    public AssetReference FPSCounterTemplate;

    public override void Clone(IComponent from)
    {
        var source = (FPSCounterComponent)from;
        (Enabled, EnableOnAwake) = (source.Enabled, source.EnableOnAwake);
        FPSCounterTemplate = source.FPSCounterTemplate;
    }
}
