/*
 * Keeps the owner's id as a network field, and clears it with the network state on release to the
 * pool.
 */
namespace Components;

/// <summary>Whose a building place is.</summary>
public sealed class BuildingPlaceOwnerComponent : NetworkVersionedBaseComponent, IPoolable
{
    [Field(0)]
    public Guid BuildingPlaceOwnerId;

    public int? PooledIndex { get; set; }

    public void Release()
    {
        BuildingPlaceOwnerId = Guid.Empty;
        ReleaseNetworkFields();
    }
}
