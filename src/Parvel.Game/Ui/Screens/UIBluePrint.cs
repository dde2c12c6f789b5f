namespace QOVAFramework.Engine;

/// <summary>Ties a UI identifier to its template, or to two of which a predicate on the owner picks one.</summary>
public sealed class UIBluePrint : Asset
{
    /// <summary>The catalogue label of all UI blueprints.</summary>
    public const string Label = "UIBluePrints";

    public PredicateBluePrint? Predicate { get; init; }
    public AssetReference UIActor { get; init; }
    public AssetReference UIActorTrue { get; init; }
    public AssetReference UIActorFalse { get; init; }
    public required UIIdentifier UIIdentifier { get; init; }

    public AssetReference GetActorAssetReference(EntityRef owner)
    {
        if (Predicate is null)
            return UIActor;
        return Predicate.GetPredicate().IsReady(owner) ? UIActorTrue : UIActorFalse;
    }
}
