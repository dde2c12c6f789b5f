namespace Components;

/// <summary>The emblems that a clan may take, in the picker's order.</summary>
public sealed class AvailableClanIconsHolderComponent : BaseComponent, IClientSide
{
    public List<AssetReference> Icons = [];

    public override void Clone(IComponent from) => Icons = ((AvailableClanIconsHolderComponent)from).Icons;
}
