namespace Components;

/// <summary>The templates of the cells that show what a pack holds.</summary>
public sealed class ShopPopUpPackConfigComponent : BaseComponent
{
    public AssetReference CellItemPrefab;
    public AssetReference CellSkinPrefab;

    public override void Clone(IComponent from)
    {
        var source = (ShopPopUpPackConfigComponent)from;
        (CellItemPrefab, CellSkinPrefab) = (source.CellItemPrefab, source.CellSkinPrefab);
    }
}
