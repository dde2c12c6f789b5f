/*
 * Turns the authored list of views per class into the component's dictionary, from class id to an
 * array of asset keys.
 */
namespace QOVAFramework.Engine;

/// <summary>The authored views of a piece of equipment for one class.</summary>
public sealed record ClassEquipViewReferences(ClassIdentifier Class, List<AssetReference> References);

public partial class EquipViewReferenceComponentBluePrint
{
    public List<ClassEquipViewReferences> References = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.AssetReferenceGuids = new(References.Count);
        // Assigning by key lets a later entry for the same class replace an earlier one, where Add
        // would throw.
        foreach (var (heroClass, views) in References)
            component.AssetReferenceGuids[heroClass.Id] = [.. views.Select(view => view.Key)];
    }
}
