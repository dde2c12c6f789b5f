namespace Components;

/// <summary>What the systems of one minimap share: its scale, its icon groups and its icons.</summary>
public sealed class MinimapCommonDataComponent : BaseComponent
{
    /// <summary>Map units to a metre, along x and z.</summary>
    public Vector2 WorldToMinimapPositionCoefficient;

    /// <summary>An entity whose icon is still loading holds its place with null.</summary>
    public Dictionary<EntityRef, MinimapIconData?> MinimapObjects { get; } = [];

    public List<MinimapIconData> StationaryMiniMap { get; } = [];
    public Dictionary<int, MinimapIconsContainer> IconContainers { get; } = [];

    /// <summary>The data of the system's minimap. Without any it complains, and gives data that nobody shares.</summary>
    public static MinimapCommonDataComponent Of(BaseSystem system)
    {
        if (system.Owner.TryGetQovaComponent(out MinimapCommonDataComponent? data))
            return data;

        var name = system.Owner.GetContainerName();
        system.Owner.World.Debug.LogError($"{name} doesn't contain MinimapCoefficientsComponent", system);
        return new MinimapCommonDataComponent();
    }

    public Vector2 ToMap(Vector3 place) => place.XZ * WorldToMinimapPositionCoefficient;

    /// <summary>Takes in the icon groups of the minimap's view.</summary>
    public void RegisterContainers()
    {
        Owner.View.TryGetComponents<MinimapIconsContainer>(out var groups);
        foreach (var group in groups)
        {
            if (group.MinimapIdentifier is { Id: var id } && !IconContainers.TryAdd(id, group))
                Owner.World.Debug.LogError($"IconContainers already have MinimapIdentifier with id: {id}", this);
        }
    }
}
