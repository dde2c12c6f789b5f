namespace Parvel.Content;

/// <summary>All of a map that is not an entity.</summary>
public static class MapScenery
{
    private const float FloorThickness = 0.2f;

    /// <summary>A dormant object with the map's looks, its light, and the floors that the pointer's rays hit.</summary>
    public static SceneObject Build(MapLayout map)
    {
        var root = new SceneObject(map.Name);
        root.AddChild(MapGround.Build(map));
        root.AddChild(MapMasonry.Build(map));
        root.AddChild(MapDressing.Build(map));
        root.AddChild("Sun").Add<Sunlight>();
        AddFloor(root, map, Layers.Ground);
        AddFloor(root, map, Layers.ObserverRaycast);
        return root;
    }

    private static void AddFloor(SceneObject root, MapLayout map, int layer)
    {
        var size = 2 * (map.HalfSize + new Vector2(2 * MapGround.Surround));
        var floor = root.AddChild(new SceneObject("Floor") { Layer = layer });
        floor.Add(
            new BoxCollider { Center = new Vector3(0, -FloorThickness / 2, 0), Size = size.OnGround(FloorThickness) }
        );
    }
}
