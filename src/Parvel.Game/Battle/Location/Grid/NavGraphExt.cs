namespace Components;

/// <summary>What the game asks of the path grid.</summary>
public static class NavGraphExt
{
    private const int Decimals = 3;

    public static GraphNodeTag GetTag(this GridNode node) => new(node.Tag, node.Walkable);

    /// <summary>The nearest point of an accepted cell, to the millimetre.</summary>
    public static bool TryGetNearestPoint(this PathGrid grid, Vector3 position, NodeFilter filter, out Vector3 point)
    {
        var found = grid.TryNearest(position, filter, out var nearest);
        point = Rounded(nearest.Point);
        return found;
    }

    private static Vector3 Rounded(Vector3 point) => new(Round(point.X), Round(point.Y), Round(point.Z));

    private static float Round(float value) => (float)Math.Round(value, Decimals);

    /// <summary>Rescans a box, grown to whole cells.</summary>
    public static void RescanCells(this Pathfinder pathfinder, Bounds area) =>
        pathfinder.Rescan(area with { Size = 2 * MathUtils.Ceil(area.Extents, pathfinder.Grid.NodeSize) });
}
