namespace Components;

/// <summary>The emblems that a clan may take, in the picker's order.</summary>
public sealed class AvailableClanIconsHolderComponent : BaseComponent, IClientSide
{
    public List<AssetReference> Icons = [];
}
