/*
 * Holds the asset references of the two target markers, from which AbilityTargetIndicatorSystem
 * picks by tag type; Views and Clone both name the two fields, so a further marker has to be added
 * to each.
 */
namespace Components;

/// <summary>The markers that are shown under the local player's targets.</summary>
public sealed class AbilityTargetIndicatorReferenceComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    public AssetReference AutoTargetReference;
    public AssetReference TargetLockReference;

    public IEnumerable<AssetReference> Views => [AutoTargetReference, TargetLockReference];

    public override void Clone(IComponent from)
    {
        var source = (AbilityTargetIndicatorReferenceComponent)from;
        (AutoTargetReference, TargetLockReference) = (source.AutoTargetReference, source.TargetLockReference);
    }
}
