/*
 * Names the standing building by its entity GUID and by an index derived from its container name.
 * SetBuilding writes both and marks the component dirty; Release clears them before reuse.
 */
namespace Components;

/// <summary>Present while a building stands on the place.</summary>
public sealed class BuildingPlaceOccupiedTagComponent : NetworkVersionedBaseComponent, IPoolable
{
    [Field(0)]
    public Guid Building;

    [Field(1)]
    public int BuildingContainerIndex;

    public int? PooledIndex { get; set; }

    public void SetBuilding(EntityRef building)
    {
        Building = building.GUID;
        BuildingContainerIndex = IndexGenerator.GetIndexForString(building.GetContainerName());
        IsDirty = true;
    }

    /// <summary>
    /// Building is not copied, so a clone must be given its entity afterwards.
    /// </summary>
    public override void Clone(IComponent from) =>
        BuildingContainerIndex = ((BuildingPlaceOccupiedTagComponent)from).BuildingContainerIndex;

    public void Release()
    {
        (Building, BuildingContainerIndex) = (Guid.Empty, 0);
        ReleaseNetworkFields();
    }
}
