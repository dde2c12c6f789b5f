/*
 * Finds a way across a path grid, from the cheapest test to the dearest: a straight line, then a
 * check that both ends share a region, then the search itself. The search leaves its result in the
 * visits, where each From points one cell nearer to the goal. Queue and visits are reused, so one
 * search must end before the next begins.
 */
using System.Numerics;

namespace Engine;

/// <summary>A* over a grid's cells, with memory that is reused from search to search.</summary>
internal sealed class PathSearch(PathGrid grid)
{
    private const int StraightCost = 100;
    /// <summary>
    /// About 100 times the square root of 2, in whole numbers so that sums stay exact.
    /// </summary>
    private const int DiagonalCost = 141;

    // Overrating the remaining way a little breaks the ties of open ground toward the goal: paths come out
    // at most this much longer, for a fraction of the cells visited.
    private const float Eagerness = 1.05f;

    private readonly Dictionary<NodeFilter, GridRegions> regions = [];
    private readonly PriorityQueue<int, float> open = new();
    private readonly Visit[] visits = new Visit[grid.Width * grid.Depth];
    /// <summary>
    /// Visits with another number are stale, which spares clearing the array. The first search is
    /// 1, so untouched entries count as stale too.
    /// </summary>
    private int search;

    public bool AreConnected(in GridNode a, in GridNode b, NodeFilter filter)
    {
        if (!regions.TryGetValue(filter, out var areas))
            regions[filter] = areas = new GridRegions(grid, filter);
        return areas.AreConnected(a, b);
    }

    /// <summary>
    /// The list must come in empty, since points are appended and straightening starts at its first
    /// entry. On false it is left untouched.
    /// </summary>
    public bool Find(in NearestNode start, in NearestNode goal, NodeFilter filter, List<Vector3> path)
    {
        if (grid.IsLineClear(start.Point, goal.Point, filter))
        {
            path.AddRange(start.Point, goal.Point);
            return true;
        }
        // The trail below relies on this: a start that was never reached would hold a stale or
        // default From.
        if (!AreConnected(start.Node, goal.Node, filter))
            return false;

        // Searching backward leaves a trail that reads from the start on.
        Explore(goal.Node, start.Node, filter);
        path.Add(start.Point);
        for (var cell = IndexOf(start.Node); cell >= 0; cell = visits[cell].From)
            path.Add(grid.CenterOf(cell % grid.Width, cell / grid.Width));
        path.Add(goal.Point);
        Straighten(path, filter);
        return true;
    }

    private int IndexOf(in GridNode node) => node.Z * grid.Width + node.X;

    private void Explore(in GridNode from, in GridNode to, NodeFilter filter)
    {
        open.Clear();
        visits[IndexOf(from)] = new Visit(++search, Cost: 0, From: -1);
        open.Enqueue(IndexOf(from), 0);
        while (open.TryDequeue(out var cell, out _) && cell != IndexOf(to))
        {
            // A cell is queued again when a cheaper way to it turns up; its older entries are
            // dropped here.
            if (visits[cell].IsClosed)
                continue;
            visits[cell].IsClosed = true;
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                    TryStep(cell, dx, dz, to, filter);
            }
        }
    }

    private void TryStep(int cell, int dx, int dz, in GridNode to, NodeFilter filter)
    {
        var (z, x) = Math.DivRem(cell, grid.Width);
        var isDiagonal = dx != 0 && dz != 0;
        if (
            !grid.Accepts(x + dx, z + dz, filter)
            || (isDiagonal && !(grid.Accepts(x + dx, z, filter) && grid.Accepts(x, z + dz, filter)))
        )
            return;
        var next = cell + dz * grid.Width + dx;
        var cost = visits[cell].Cost + (isDiagonal ? DiagonalCost : StraightCost);
        // This also drops the step of 0, 0, as the cell itself is already closed.
        if (visits[next].Search == search && (visits[next].IsClosed || visits[next].Cost <= cost))
            return;
        visits[next] = new Visit(search, cost, cell);
        var (across, along) = (Math.Abs(to.X - x - dx), Math.Abs(to.Z - z - dz));
        // With 5 across and 2 along: 3 straight and 2 diagonal steps, 300 + 282 = 582.
        var remaining = StraightCost * Math.Abs(across - along) + DiagonalCost * Math.Min(across, along);
        open.Enqueue(next, cost + Eagerness * remaining);
    }

    /// <summary>Drops every point that can be walked past in a straight line.</summary>
    private void Straighten(List<Vector3> path, NodeFilter filter)
    {
        var kept = 1;
        for (var i = 1; i < path.Count; i++)
        {
            // Kept points move to the front, never past the one being read. The last always stays.
            if (i == path.Count - 1 || !grid.IsLineClear(path[kept - 1], path[i + 1], filter))
                path[kept++] = path[i];
        }
        path.RemoveRange(kept, path.Count - kept);
    }

    private record struct Visit(int Search, int Cost, int From, bool IsClosed = false);
}
