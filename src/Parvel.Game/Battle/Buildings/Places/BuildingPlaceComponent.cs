namespace Components;

/// <summary>Ties an entity, such as the construction screen, to a place.</summary>
public sealed class BuildingPlaceComponent : PoolableComponent, INetworkComponent
{
    [Field(0)]
    public Guid BuildingPlace;

    public override void Release() => BuildingPlace = Guid.Empty;
}

public sealed class BuildingPlaceGroupComponent : BaseComponent
{
    [Field(0)]
    public int GroupId;
}
