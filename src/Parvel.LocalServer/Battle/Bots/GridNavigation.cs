/*
 * Keeps one path as a list of corners and hands them out one by one as the bot walks. CalcPath
 * fills the list, and GetNextPosition advances an index that the caller owns. When the grid's
 * version has changed, the rest of the path is tested again and dropped if something now blocks
 * it, after which the bot is told to stay where it is until a new path is calculated.
 */
using QOVAFramework.AI;

namespace Parvel.LocalServer;

/// <summary>One bot's path over the match's grid, through the gates that its faction may use.</summary>
public sealed class GridNavigation(PathGrid grid, int faction) : INavigation
{
    private readonly List<Vector3> corners = [];
    /// <summary>
    /// The grid version for which the kept path was last calculated or tested.
    /// </summary>
    private int checkedVersion;

    public float PathDistance => corners.Count == 0 ? 0 : GetDistanceToFinish(corners[0]);

    public float NodeSize => grid.NodeSize;

    public void Clear() => corners.Clear();

    public bool IsPossiblePath(Vector3 start, Vector3 finish, bool useFaction) =>
        grid.IsPathPossible(start, finish, Mask(useFaction));

    public bool CalcPath(Vector3 start, Vector3 finish, bool useFaction)
    {
        checkedVersion = grid.Version;
        return grid.FindPath(start, finish, corners, Mask(useFaction));
    }

    public Vector3 GetNextPosition(ref int index, Vector3 currentPosition, float maxDistance)
    {
        if (HasBeenBuiltOver(index))
            Clear();

        // Skips corners already reached, ignoring height, but never the last one, so the finish
        // itself is still handed out.
        while (index < corners.Count - 1 && corners[index].XZ.IsNear(currentPosition.XZ))
            index++;
        if (index >= corners.Count)
            return currentPosition;

        var next = corners[index];
        // A corner within this step counts as used. After the last one the index equals the count,
        // and the next call returns the current position.
        if (Vector2.Distance(next.XZ, currentPosition.XZ) <= maxDistance)
            index++;
        return next;
    }

    /// <summary>The length of the kept path, joined at its first corner.</summary>
    public float GetDistanceToFinish(Vector3 from)
    {
        // Counts the whole path, however far the bot has walked: corners at x 0, 3 and 7 on a
        // line, measured from the first, give 0 + 3 + 4 = 7.
        var distance = 0f;
        foreach (var corner in corners)
            (distance, from) = (distance + Vector3.Distance(from, corner), corner);
        return distance;
    }

    public float GetDistanceSqrToFinish(Vector3 from) => MathF.Pow(GetDistanceToFinish(from), 2);

    public bool TryGetPosition(int index, out Vector3 position)
    {
        // Past the end the position is the default vector, so callers must look at the result
        // first.
        position = corners.ElementAtOrDefault(index);
        return index < corners.Count;
    }

    public bool SamplePositionOnMap(Vector3 position, out Vector3 samplePosition, bool useFaction)
    {
        var found = grid.TryNearest(position, NodeFilter.WalkableFor(Mask(useFaction)), out var nearest);
        // With no walkable node found, the caller gets its own position back along with false.
        samplePosition = found ? nearest.Point : position;
        return found;
    }

    /// <summary>
    /// One bit for each faction: faction 1 gives 2, and ~0 sets every bit.
    /// </summary>
    private int Mask(bool useFaction) => useFaction ? 1 << faction : ~0;

    private bool HasBeenBuiltOver(int index)
    {
        if (checkedVersion == grid.Version)
            return false;

        checkedVersion = grid.Version;
        // Begins with the stretch that leads to the corner at the index, since those behind no
        // longer matter. Index 0 and 1 both begin with the first stretch.
        for (var i = Math.Max(1, index); i < corners.Count; i++)
            if (!grid.IsLineClear(corners[i - 1], corners[i], NodeFilter.WalkableFor(Mask(useFaction: true))))
                return true;
        return false;
    }
}
