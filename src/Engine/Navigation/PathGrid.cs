using System.Numerics;

namespace Engine;

/// <summary>A flat grid of square cells: fixed terrain, with obstacles stamped over it.</summary>
public sealed class PathGrid
{
    // Keeps a point that was pushed onto a cell inside it, even after rounding to three decimals.
    private const float EdgeInset = 0.002f;

    /// <summary>
    /// How far round a walker, in cells, the blocked ground is looked at to tell which way its surface runs: far enough
    /// to see a row of cells that steps round a pillar or along a slanted wall as the slope that it is.
    /// </summary>
    private const float SurfaceCells = 2.5f;

    /// <summary>
    /// A step that the nearest point lets get this share of the way that sliding would is left as it is, so that along
    /// a straight wall nothing changes.
    /// </summary>
    private const float FreeEnough = 0.8f;

    private readonly Ground[] terrain;
    private readonly Ground[] cells;
    private readonly Matrix4x4 toGrid;

    [NotCopied]
    private PathSearch? search;

    /// <param name="terrainAt">The ground at a cell's centre before any obstacle; open if left out.</param>
    public PathGrid(
        int width,
        int depth,
        float nodeSize,
        Vector3 center = default,
        float yaw = 0,
        Func<Vector3, Ground>? terrainAt = null
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(nodeSize);
        (Width, Depth, NodeSize, Center, Rotation) = (width, depth, nodeSize, center, new Vector3(0, yaw, 0));
        Clearance = nodeSize / 2;
        Matrix =
            Matrix4x4.CreateTranslation(-width / 2f, 0, -depth / 2f)
            * Matrix4x4.Compose(center, Quaternion.Euler(Rotation), new Vector3(nodeSize, 1, nodeSize));
        Matrix4x4.Invert(Matrix, out toGrid);
        terrain = new Ground[width * depth];
        for (var i = 0; i < terrain.Length; i++)
            terrain[i] = terrainAt?.Invoke(CenterOf(i % width, i / width)) ?? Ground.Open;
        cells = [.. terrain];
    }

    public int Width { get; }
    public int Depth { get; }
    public float NodeSize { get; }
    public Vector3 Center { get; }

    /// <summary>Euler angles.</summary>
    public Vector3 Rotation { get; }

    /// <summary>Grid to world, for row vectors. In grid space cell (x, z) spans x to x + 1 and z to z + 1.</summary>
    public Matrix4x4 Matrix { get; }

    /// <summary>An obstacle covers the cells whose centre is within this distance of it.</summary>
    public float Clearance { get; init; }

    /// <summary>Changes whenever a cell may have.</summary>
    public int Version { get; private set; }
    public Bounds Bounds => Bounds.FromMinMax(Vector3.Zero, new Vector3(Width, 0, Depth)).Transformed(Matrix);

    private PathSearch Search => search ??= new PathSearch(this);

    public GridNode this[int x, int z]
    {
        get
        {
            var ground = Holds(x, z) ? cells[z * Width + x] : throw new ArgumentOutOfRangeException(nameof(x));
            return new(x, z, CenterOf(x, z), ground.Walkable, ground.Tag, ground.Faction);
        }
    }

    /// <summary>The nearest cell of any kind.</summary>
    public NearestNode Nearest(Vector3 position) =>
        TryNearest(position, NodeFilter.Any, out var nearest) ? nearest : default;

    /// <summary>A position over an accepted cell comes back unchanged but for its height, and so does one with no answer.</summary>
    public bool TryNearest(Vector3 position, NodeFilter filter, out NearestNode nearest)
    {
        var point = ToGrid(position);
        if (FindNearestCell(point, filter) is not var (x, z))
        {
            nearest = new(default, position);
            return false;
        }
        var corner = new Vector2(x, z);
        var inset = new Vector2(EdgeInset / NodeSize);
        var onCell = new Rect(corner, Vector2.One).Contains(point)
            ? position.WithY(Center.Y)
            : ToWorld(Vector2.Clamp(point, corner + inset, corner + Vector2.One - inset));
        nearest = new(this[x, z], onCell);
        return true;
    }

    /// <summary>
    /// Where a walker ends a short step, of less than a cell: the accepted point nearest to where it was going, or, where
    /// something stands in the way, the point that sliding along that thing's surface reaches, if that gets farther.
    /// </summary>
    /// <remarks>
    /// On its own the nearest point slides a walker only along the grid's rows and columns. The cells of a pillar, a
    /// slanted wall or two obstacles side by side step, and in each step the walker would be caught as in a corner.
    /// </remarks>
    /// <returns>False when no accepted cell is left anywhere; the walker then stays.</returns>
    public bool TryStep(Vector3 from, Vector3 to, NodeFilter filter, out NearestNode end)
    {
        if (!TryNearest(to, filter, out end))
            return false;

        var step = (to - from).WithY(0);
        if (end.Point.XZ.IsNear(to.XZ))
            return true;

        var outward = OpenWay(from, filter);
        var slide = step - outward * MathF.Min(0, Vector3.Dot(step, outward));
        var best = Vector3.Dot(end.Point - from, slide);
        if (Vector3.Dot(end.Point - from, step) >= FreeEnough * Vector3.Dot(slide, step) && best >= 0)
            return true;

        // The cells step, so a slide that they stop may still go on along one row or one column of them.
        var across = Vector3.TransformNormal(Vector3.UnitX, Matrix).Normalized;
        var along = Vector3.TransformNormal(Vector3.UnitZ, Matrix).Normalized;
        foreach (
            var way in (ReadOnlySpan<Vector3>)
                [slide, across * Vector3.Dot(slide, across), along * Vector3.Dot(slide, along)]
        )
        {
            if (
                TryNearest(from + way, filter, out var there)
                && Vector3.Dot(there.Point - from, slide) > best + Maths.Epsilon
            )
                (end, best) = (there, Vector3.Dot(there.Point - from, slide));
        }

        return true;
    }

    /// <summary>
    /// The way out, on the ground and of unit length, from the cells near a point that are not accepted, nearer ones
    /// weighing more; beyond the grid counts as closed. Zero in the open, or where the way is closed all round alike.
    /// </summary>
    public Vector3 OpenWay(Vector3 position, NodeFilter filter)
    {
        var point = ToGrid(position);
        var (minX, minZ) = (Maths.FloorToInt(point.X - SurfaceCells), Maths.FloorToInt(point.Y - SurfaceCells));
        var (maxX, maxZ) = (Maths.FloorToInt(point.X + SurfaceCells), Maths.FloorToInt(point.Y + SurfaceCells));
        var away = Vector2.Zero;
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var offset = point - new Vector2(x + 0.5f, z + 0.5f);
                var distance = offset.Length();
                if (distance < SurfaceCells && distance > Maths.Epsilon && !Accepts(x, z, filter))
                    away += offset / distance * (1 - distance / SurfaceCells);
            }
        }

        return Vector3.TransformNormal(away.OnGround(), Matrix).WithY(0).Normalized;
    }

    /// <summary>Whether the cells nearest to both ends are walkable and connected.</summary>
    public bool IsPathPossible(Vector3 from, Vector3 to, int factionMask = ~0) =>
        Search.AreConnected(Nearest(from).Node, Nearest(to).Node, NodeFilter.WalkableFor(factionMask));

    /// <summary>Fills the list with the corners of a short way between the walkable points nearest to both ends, these included.</summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path, int factionMask = ~0)
    {
        var filter = NodeFilter.WalkableFor(factionMask);
        path.Clear();
        return TryNearest(from, filter, out var start)
            && TryNearest(to, filter, out var goal)
            && Search.Find(start, goal, filter, path);
    }

    /// <summary>Whether every cell under the straight line is accepted.</summary>
    public bool IsLineClear(Vector3 from, Vector3 to, NodeFilter filter)
    {
        var (start, end) = (ToGrid(from), ToGrid(to));
        var (x, z) = (Maths.FloorToInt(start.X), Maths.FloorToInt(start.Y));
        var (endX, endZ) = (Maths.FloorToInt(end.X), Maths.FloorToInt(end.Y));
        var (stepX, stepZ) = (Math.Sign(endX - x), Math.Sign(endZ - z));
        while (Accepts(x, z, filter))
        {
            if (x == endX && z == endZ)
                return true;
            var toColumn = x == endX ? float.MaxValue : (x + Math.Max(stepX, 0) - start.X) / (end.X - start.X);
            var toRow = z == endZ ? float.MaxValue : (z + Math.Max(stepZ, 0) - start.Y) / (end.Y - start.Y);
            // Through a corner, the cells on both sides of it must be free.
            if (
                MathF.Abs(toColumn - toRow) < Maths.Epsilon
                && !(Accepts(x + stepX, z, filter) && Accepts(x, z + stepZ, filter))
            )
                return false;
            (x, z) = toColumn < toRow ? (x + stepX, z) : (x, z + stepZ);
        }
        return false;
    }

    /// <summary>Lays ground over the cells that the volume covers, seen from above: tags add up and blocking wins.</summary>
    public void Stamp(in Volume volume, Ground ground)
    {
        var range = CellsUnder(volume.Bounds.Grown(Clearance));
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
            {
                if (volume.DistanceTo(CenterOf(x, z).WithY(volume.Center.Y)) < Clearance - Maths.Epsilon)
                    cells[z * Width + x] = cells[z * Width + x].Under(ground);
            }
        }
        Version++;
    }

    /// <summary>Takes every stamp off the cells under the area.</summary>
    public void Erase(in Bounds area)
    {
        var range = CellsUnder(area);
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                cells[z * Width + x] = terrain[z * Width + x];
        }
        Version++;
    }

    internal bool Accepts(int x, int z, NodeFilter filter) => Holds(x, z) && filter.Accepts(cells[z * Width + x]);

    internal Vector3 CenterOf(int x, int z) => ToWorld(new Vector2(x + 0.5f, z + 0.5f));

    private bool Holds(int x, int z) => (uint)x < Width && (uint)z < Depth;

    private Vector2 ToGrid(Vector3 world) => Vector3.Transform(world, toGrid).XZ;

    private Vector3 ToWorld(Vector2 grid) => Vector3.Transform(grid.OnGround(), Matrix);

    private CellRange CellsUnder(in Bounds area)
    {
        var box = area.Transformed(toGrid);
        return new(
            Math.Max(0, Maths.FloorToInt(box.Min.X)),
            Math.Max(0, Maths.FloorToInt(box.Min.Z)),
            Math.Min(Width - 1, Maths.FloorToInt(box.Max.X)),
            Math.Min(Depth - 1, Maths.FloorToInt(box.Max.Z))
        );
    }

    /// <summary>Looks at ever wider square rings, until none of their cells can be nearer than the best so far.</summary>
    private (int X, int Z)? FindNearestCell(Vector2 point, NodeFilter filter)
    {
        var homeX = Math.Clamp(Maths.FloorToInt(point.X), 0, Width - 1);
        var homeZ = Math.Clamp(Maths.FloorToInt(point.Y), 0, Depth - 1);
        if (Accepts(homeX, homeZ, filter))
            return (homeX, homeZ);

        (int, int)? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var ring = 1; ring < Math.Max(Width, Depth) && ring - 1 < bestDistance; ring++)
        {
            for (var z = homeZ - ring; z <= homeZ + ring; z++)
            {
                var stride = Math.Abs(z - homeZ) == ring ? 1 : 2 * ring;
                for (var x = homeX - ring; x <= homeX + ring; x += stride)
                {
                    if (!Accepts(x, z, filter))
                        continue;
                    var distance = Vector2.Distance(point, new Rect(x, z, 1, 1).ClosestPoint(point));
                    if (distance < bestDistance)
                        (best, bestDistance) = ((x, z), distance);
                }
            }
        }
        return best;
    }
}
