namespace Components;

/// <summary>Names the view of one of an ability's indicators.</summary>
public class BaseIndicatorReferenceComponent : PoolableComponent, IClientSide, IPreloadViewsProvider
{
    public AssetReference Reference;

    /// <summary>How a tower's indicator fades with the local hero's distance.</summary>
    public Curve? AlphaByDistanceToMainCharacter;

    public IEnumerable<AssetReference> Views => [Reference];

    public override void Clone(IComponent from)
    {
        var source = (BaseIndicatorReferenceComponent)from;
        (Reference, AlphaByDistanceToMainCharacter) = (source.Reference, source.AlphaByDistanceToMainCharacter);
    }

    public override void Release() => (Reference, AlphaByDistanceToMainCharacter) = (default, null);
}

/// <summary>The indicator that follows the aim.</summary>
public sealed class AbilityIndicatorReferenceComponent : BaseIndicatorReferenceComponent;

/// <summary>The indicator that surrounds the hero while there is no aim.</summary>
public sealed class AbilityRadiusIndicatorReferenceComponent : BaseIndicatorReferenceComponent;

/// <summary>The view of an ability's area.</summary>
public sealed class IndicatorViewReferenceComponent : BaseComponent, IPreloadViewsProvider
{
    public AssetReference Indicator;

    public IEnumerable<AssetReference> Views => [Indicator];

    public override void Clone(IComponent from) => Indicator = ((IndicatorViewReferenceComponent)from).Indicator;
}
