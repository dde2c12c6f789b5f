/*
 * Checks, on each map in turn, that no ground cover grows where a base's buildings or its repair
 * yard stand. The test gathers a spot and a size for each of them, Inside lays a grid of points
 * over that rectangle, and MapDressing.Grows must be false at each point.
 */
namespace Parvel.Content.Tests;

public sealed class GroundCoverTests
{
    private const float Step = 0.25f;

    public static TheoryData<string> MapNames => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(MapNames))]
    public void NoTuftOrFlowerGrowsThroughWhatStandsInABase(string name)
    {
        var map = Maps.All.Single(map => map.Name == name);
        foreach (var home in map.Bases)
        {
            var grounds = home
                .Places.Select(place => ($"the {place.Key}", place.Value, new Vector2(BaseLayout.Footprint(place.Key))))
                .ToList();
            if (home.RepairYard is { } yard)
                grounds.Add(("the repair yard", yard, RepairYardContent.Area.Size.XZ));

            foreach (var (what, spot, size) in grounds)
            foreach (var point in Inside(spot, size))
                Assert.False(MapDressing.Grows(map, point), $"{name}: grass grows through {what} at {point}");
        }
    }

    /// <summary>Points over the whole of a rectangle laid round a spot and turned with it.</summary>
    private static IEnumerable<Vector2> Inside(Spot spot, Vector2 size)
    {
        // Both ends count: a side of 2 gives nine values from -1 to 1, and a side that is no
        // multiple of Step ends less than a step short.
        for (var x = -size.X / 2; x <= size.X / 2; x += Step)
        for (var z = -size.Y / 2; z <= size.Y / 2; z += Step)
            yield return (spot.Position + spot.Rotation * new Vector3(x, 0, z)).XZ;
    }
}
