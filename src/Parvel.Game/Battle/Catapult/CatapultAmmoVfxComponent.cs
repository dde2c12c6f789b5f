namespace Components;

/// <summary>The effect where this ammunition lands.</summary>
public sealed class CatapultAmmoVfxComponent : BaseComponent, IClientSide
{
    public AssetReference VFXref;

    public override void Clone(IComponent from) => VFXref = ((CatapultAmmoVfxComponent)from).VFXref;
}
