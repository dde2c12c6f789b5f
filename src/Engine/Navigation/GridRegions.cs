namespace Engine;

/// <summary>Numbers a grid's connected areas for one filter, so that a hopeless search is refused at once.</summary>
internal sealed class GridRegions(PathGrid grid, NodeFilter filter)
{
    private const int Unlabelled = 0;

    private readonly int[] labels = new int[grid.Width * grid.Depth];
    private readonly Stack<(int X, int Z)> frontier = new();
    private int version = -1;
    private int lastLabel;

    public bool AreConnected(in GridNode a, in GridNode b)
    {
        if (!grid.Accepts(a.X, a.Z, filter))
            return false;
        if (version != grid.Version)
        {
            version = grid.Version;
            Array.Clear(labels);
        }
        if (LabelOf(a.X, a.Z) == Unlabelled)
            Flood(a.X, a.Z);
        return LabelOf(a.X, a.Z) == LabelOf(b.X, b.Z);
    }

    private ref int LabelOf(int x, int z) => ref labels[z * grid.Width + x];

    // Paths never cut corners, so cells that touch only diagonally are not connected.
    private void Flood(int x, int z)
    {
        lastLabel++;
        Reach(x, z);
        while (frontier.TryPop(out var cell))
        {
            Reach(cell.X - 1, cell.Z);
            Reach(cell.X + 1, cell.Z);
            Reach(cell.X, cell.Z - 1);
            Reach(cell.X, cell.Z + 1);
        }
    }

    private void Reach(int x, int z)
    {
        if (!grid.Accepts(x, z, filter) || LabelOf(x, z) != Unlabelled)
            return;
        LabelOf(x, z) = lastLabel;
        frontier.Push((x, z));
    }
}
