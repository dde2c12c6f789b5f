/*
 * Files bodies under the square cells of the X-Z plane that their bounds cover, to narrow
 * searches. Refile moves a body when its range of cells changes; Find gathers candidates and tests
 * their full bounds, height included. A body in several cells is met several times, so each search
 * has a number that it stamps on bodies to skip repeats.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A block of ground cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    /// <summary>
    /// Counted as long: at the world limit a side has 500,001 cells, and the square of that
    /// overflows an int.
    /// </summary>
    public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);
}

/// <summary>The broad phase: bodies filed by the ground cells that they cover.</summary>
internal sealed class SpatialHash
{
    private const float CellSize = 4;
    private const int MaxCellsOfABody = 64;
    private const float WorldLimit = 1e6f;

    private readonly Dictionary<(int X, int Z), List<PhysicsBody>> cells = [];
    private readonly HashSet<PhysicsBody> all = [];
    private readonly List<PhysicsBody> oversized = [];
    private long search;

    public void Refile(PhysicsBody body)
    {
        CellRange? range = body.HasLeft ? null : RangeOf(body.Bounds);
        // Moving within the same cells needs no refiling, as searches read the body's current
        // Bounds.
        if (range == body.Cells)
            return;
        // Removal must come first: both calls change the same set of all bodies, and the reverse
        // order would leave the body out of it.
        if (body.Cells is { } old)
            File(body, old, add: false);
        if (range is { } current)
            File(body, current, add: true);
        body.Cells = range;
    }

    /// <summary>Replaces the list's contents with the bodies whose bounds touch the area.</summary>
    public void Find(in Bounds area, List<PhysicsBody> found)
    {
        found.Clear();
        search++;
        var range = RangeOf(area);
        // With more cells than bodies, walking the bodies is shorter: 16 cells against 10 bodies
        // goes this way. The set includes the oversized ones.
        if (range.Count > all.Count)
        {
            foreach (var body in all)
                Consider(body, area, found);
            return;
        }
        Consider(oversized, area, found);
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
                Consider(cells.GetValueOrDefault((x, z)), area, found);
        }
    }

    private static CellRange RangeOf(in Bounds bounds) =>
        new(CellOf(bounds.Min.X), CellOf(bounds.Min.Z), CellOf(bounds.Max.X), CellOf(bounds.Max.Z));

    /// <summary>
    /// Rounding down keeps cells equal in size across zero: 3.9 falls in cell 0, 4 in cell 1 and
    /// -0.5 in cell -1.
    /// </summary>
    private static int CellOf(float coordinate) =>
        Maths.FloorToInt(Math.Clamp(coordinate, -WorldLimit, WorldLimit) / CellSize);

    private static void Put(ICollection<PhysicsBody> bodies, PhysicsBody body, bool add)
    {
        if (add)
            bodies.Add(body);
        else
            bodies.Remove(body);
    }

    private void File(PhysicsBody body, CellRange range, bool add)
    {
        Put(all, body, add);
        if (range.Count > MaxCellsOfABody)
        {
            Put(oversized, body, add);
            return;
        }
        for (var x = range.MinX; x <= range.MaxX; x++)
        {
            for (var z = range.MinZ; z <= range.MaxZ; z++)
                Put(CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, z), out _) ??= [], body, add);
        }
    }

    private void Consider(List<PhysicsBody>? bodies, in Bounds area, List<PhysicsBody> found)
    {
        // A cell that was never filed gives null, whose span is empty.
        foreach (var body in CollectionsMarshal.AsSpan(bodies))
            Consider(body, area, found);
    }

    private void Consider(PhysicsBody body, in Bounds area, List<PhysicsBody> found)
    {
        if (body.LastSearch != search && body.Bounds.Intersects(area))
            found.Add(body);
        body.LastSearch = search;
    }
}
