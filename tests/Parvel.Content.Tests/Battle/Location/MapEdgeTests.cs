namespace Parvel.Content.Tests;

public sealed class MapEdgeTests
{
    public static TheoryData<string> MapNames => [.. Maps.All.Select(map => map.Name)];

    /// <summary>
    /// The boulders and brambles that line a map stand wholly beyond its walkable ground, a hero's girth off, so that a
    /// hero, a rider or a transport come up to the edge is not drawn standing in one.
    /// </summary>
    [Theory]
    [MemberData(nameof(MapNames))]
    public void NothingThatLinesTheMapReachesOntoItsWalkableGround(string name)
    {
        var map = Maps.All.Single(map => map.Name == name);
        Mesh[] edging = [Scenery.Boulder.Mesh, Scenery.BerryBush.Mesh];
        var pieces = MapDressing
            .Build(map)
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(piece => edging.Contains(piece.Mesh))
            .ToList();
        Assert.NotEmpty(pieces);

        var (gap, nearest) = pieces
            .Select(piece =>
                (
                    Gap: piece
                        .Mesh!.Vertices.ToArray()
                        .Select(vertex => Vector3.Transform(vertex.Position, piece.SceneObject.WorldMatrix).XZ)
                        .Min(point => Math.Max(Math.Abs(point.X) - map.HalfSize.X, Math.Abs(point.Y) - map.HalfSize.Y)),
                    Piece: piece.SceneObject
                )
            )
            .MinBy(each => each.Gap);
        Assert.True(
            gap >= HeroViews.Radius - 0.01f,
            $"{name}: a {nearest.Name} at {nearest.Position} stands {gap:0.00} m off the walkable ground"
        );
    }

    /// <summary>
    /// Where the river runs out through the edge, the pieces that line it keep off its bank where they stand: kept off
    /// where the edge crosses it, a piece set outward from there stood nearer the water where the river widens. The
    /// river's map, and a few as wide or deep as they might be, since where the edge crosses the river is chance.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.75f, -5f)]
    [InlineData(1f, -3f)]
    [InlineData(0.5f, 6f)]
    public void TheRiverRunsOutThroughTheMapsEdgeUnhindered(float wider, float deeper)
    {
        var river = Maps.All.First(map => map.HasRiver);
        var map = river with { HalfSize = river.HalfSize + new Vector2(wider, deeper) };
        Mesh[] edging = [Scenery.Boulder.Mesh, Scenery.BerryBush.Mesh];
        var (gap, nearest) = MapDressing
            .Build(map)
            .GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(piece => edging.Contains(piece.Mesh))
            .Select(piece => piece.SceneObject.Position)
            .Select(at => (Gap: Math.Abs(at.X) - MapLayout.RiverHalfWidth(at.Z), Place: at))
            .MinBy(each => each.Gap);
        Assert.True(gap >= MapDressing.ShoreMargin, $"a piece at {nearest} stands {gap:0.00} m off the river");
    }
}
