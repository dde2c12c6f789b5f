namespace QOVAFramework.Engine;

public partial class CustomizableViewReferenceComponentBluePrint
{
    /// <summary>The view of each skin, as authored: entries in order, any of them maybe incomplete or repeated.</summary>
    public List<(IdentifierContainer? Skin, AssetReferenceEngine? View)> viewReferenceBySkin = [];

    /// <exception cref="ArgumentException">Two entries name the same skin.</exception>
    public override void FillComponent(EntityRef? dealer)
    {
        component.Views.Clear();
        foreach (var (skin, view) in viewReferenceBySkin)
            if (skin is not null && view is { Reference.IsEmpty: false })
                component.Views.Add(skin.Id, view.Reference);
    }
}
