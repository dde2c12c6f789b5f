namespace Components;

/// <summary>Puts an entity on the minimap, and says with which icons.</summary>
public sealed class MinimapViewReferenceComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    /// <summary>The icon group.</summary>
    public MinimapIdentifier? MinimapIdentifier;

    /// <summary>The icon of an entity whose side does not matter.</summary>
    public AssetReference IconViewReference;
    public AssetReference DeahtIconViewReference;
    public AssetReference AllyIconViewReference;
    public AssetReference EnemyIconViewReference;
    public AssetReference NeutralIconViewReference;

    /// <summary>The icon is chosen by the entity's side.</summary>
    public bool DependenceOnFraction;
    public bool HasNeutralFraction;
    public bool NeedRotation;
    public bool MirrorInsteadOfRotate;
    public bool CanMove;
    public bool DeathIcon;

    /// <summary>In map units.</summary>
    public Vector2 Offset;

    public bool ShowNeutralFraction => DependenceOnFraction && HasNeutralFraction;

    public IEnumerable<AssetReference> Views => [IconViewReference, DeahtIconViewReference, LikelySideIcon];

    private AssetReference LikelySideIcon =>
        !Owner.ContainsMask(QMasks.CounterCollectionComponent) ? NeutralIconViewReference
        : FactionComponent.FactionOf(Owner) == FactionComponent.LEFT_FACTION ? AllyIconViewReference
        : EnemyIconViewReference;

    /// <summary>Forgets the icons that are of no use once the dependence on sides is switched on or off.</summary>
    public void SwitchFactionIcons(bool dependsOnSide)
    {
        if (dependsOnSide)
            IconViewReference = default;
        else
            AllyIconViewReference = EnemyIconViewReference = default;
        SwitchNeutralIcons(dependsOnSide);
    }

    public void SwitchNeutralIcons(bool hasNeutralSide) => NeutralIconViewReference = default;

    public override void Clone(IComponent from)
    {
        var source = (MinimapViewReferenceComponent)from;
        MinimapIdentifier = source.MinimapIdentifier;
        IconViewReference = source.IconViewReference;
        DeahtIconViewReference = source.DeahtIconViewReference;
        AllyIconViewReference = source.AllyIconViewReference;
        EnemyIconViewReference = source.EnemyIconViewReference;
        NeutralIconViewReference = source.NeutralIconViewReference;
        (DependenceOnFraction, HasNeutralFraction) = (source.DependenceOnFraction, source.HasNeutralFraction);
        (NeedRotation, MirrorInsteadOfRotate) = (source.NeedRotation, source.MirrorInsteadOfRotate);
        (CanMove, DeathIcon, Offset) = (source.CanMove, source.DeathIcon, source.Offset);
    }
}
