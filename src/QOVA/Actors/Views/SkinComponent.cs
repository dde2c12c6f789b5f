namespace Components;

/// <summary>The skin that an entity is shown in.</summary>
public sealed class SkinComponent : PoolableComponent, INetworkComponent
{
    [Field(0)]
    public int Id;

    public override void Release() => Id = 0;
}
