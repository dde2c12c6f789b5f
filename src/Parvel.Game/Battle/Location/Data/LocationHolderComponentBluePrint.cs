/*
 * Fills a location's server-side component from its authored scene, path grid and aim box.
 * FillComponent writes the scene key and the grid, then the aim box if there is one. Export does
 * the grid's part by copying it cell by cell into a serializable GridInfo.
 */
namespace QOVAFramework.Engine;

public partial class LocationHolderComponentBluePrint
{
    public AssetReference SceneReference;

    /// <summary>The location's navigation grid. Without one the location has an empty grid and no aim zone.</summary>
    public PathGrid? Grid;

    /// <summary>The box that a catapult may aim into.</summary>
    public Bounds? AimZone;

    public override void FillComponent(EntityRef? dealer)
    {
        component.LocationGUID = SceneReference.Key;
        // Without a grid, Nodes is a 0 by 0 array rather than null and the node size is 1 rather
        // than 0, but TransformMatrix stays null, so readers must allow for that.
        component.GridInfo = Grid is null ? new GridInfo { NodeSize = 1, Nodes = new NodeInfo[0, 0] } : Export(Grid);
        // With a grid but no authored box, the component's centre and size are left as they were.
        if (Grid is not null && AimZone is { } zone)
            (component.CatapultAimZoneCenter, component.CatapultAimZoneSize) = (zone.Center, zone.Size);
    }

    private static GridInfo Export(PathGrid grid)
    {
        // Indexed by x, then z, as GridInfo.Nodes expects: a grid 3 wide and 2 deep gives 6 nodes,
        // the last at [2, 1].
        var nodes = new NodeInfo[grid.Width, grid.Depth];
        for (var x = 0; x < grid.Width; x++)
        {
            for (var z = 0; z < grid.Depth; z++)
            {
                var node = grid[x, z];
                // Walkability travels beside the tag bits, not inside them.
                nodes[x, z] = new NodeInfo
                {
                    Position = node.Position,
                    IsWalkable = node.Walkable,
                    Faction = node.Faction,
                    Tag = node.Tag,
                };
            }
        }

        return new GridInfo
        {
            Position = grid.Center,
            Rotation = grid.Rotation,
            NodeSize = grid.NodeSize,
            Nodes = nodes,
            TransformMatrix = grid.Matrix.AsSerializedMatrix(),
        };
    }
}
