namespace QOVAFramework.Engine;

public partial class CustomizableViewReferenceComponentBluePrint
{
    public Dictionary<IdentifierContainer, AssetReference> viewReferenceBySkin = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.Views.Clear();
        foreach (var (skin, view) in viewReferenceBySkin)
            if (!view.IsEmpty)
                component.Views.Add(skin.Id, view);
    }
}
