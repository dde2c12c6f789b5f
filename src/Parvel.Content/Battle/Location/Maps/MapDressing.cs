using static Parvel.Content.Scenery;

namespace Parvel.Content;

/// <summary>What grows on a map only to be seen: the forest that bounds it, and the cover of its meadows.</summary>
public static class MapDressing
{
    private const float ForestDepth = 15;
    private const float TreeSpacing = 3.1f;
    private const float HedgeSpacing = 1.7f;
    private const float EdgeJitter = 0.3f;

    /// <summary>How far off the river's water the middle of a piece that lines the map stands.</summary>
    public const float ShoreMargin = 0.8f;
    private const float CoverTile = 16;
    private const int CoverPerTile = 75;

    /// <summary>The camera looks from the south, where tall trees at the very edge would hide heroes.</summary>
    private const float SouthernClearing = 4.5f;
    private const float Clearing = 2.2f;

    private static readonly Model[] Cover =
    [
        Tuft,
        Tuft,
        Tuft,
        Tuft,
        Tuft,
        Tuft,
        Tuft,
        Tuft,
        Tuft,
        Daisies,
        Buttercups,
        Poppies,
        Pebbles,
    ];

    public static SceneObject Build(MapLayout map)
    {
        var root = new SceneObject("Dressing");
        var random = new Random(IndexGenerator.GetIndexForString(map.Name));
        PlantForest(root, map, random);
        LineEdges(root, map, random);
        for (var x = -map.HalfSize.X; x < map.HalfSize.X; x += CoverTile)
        for (var z = -map.HalfSize.Y; z < map.HalfSize.Y; z += CoverTile)
            MapGround.Show(root, SowCover(map, new Vector2(x, z), random), Material.Foliage);
        return root;
    }

    private static void PlantForest(SceneObject root, MapLayout map, Random random)
    {
        var reach = map.HalfSize + new Vector2(ForestDepth + TreeSpacing, ForestDepth);
        for (var x = -reach.X; x < reach.X; x += TreeSpacing)
        for (var z = -reach.Y; z < reach.Y; z += TreeSpacing)
        {
            var point = new Vector2(x, z) + random.InsideUnitCircle();
            var isOutside =
                Math.Abs(point.X) > map.HalfSize.X + Clearing
                || point.Y > map.HalfSize.Y + Clearing
                || point.Y < -map.HalfSize.Y - SouthernClearing;
            if (isOutside && !IsShore(map, point, margin: 2))
                Pine.Place(root, point.OnGround(), random.Range(0, 360), random.Range(1.05f, 1.55f));
        }
    }

    /// <summary>
    /// Boulders and brambles show where the walkable ground ends. Each stands wholly beyond it, a hero's girth off, so
    /// that nobody who comes up to the edge is drawn standing in one.
    /// </summary>
    private static void LineEdges(SceneObject root, MapLayout map, Random random)
    {
        var (x, z) = (map.HalfSize.X, map.HalfSize.Y);
        foreach (var edge in Stretch.Through((-x, -z), (-x, z), (x, z), (x, -z), (-x, -z)))
        {
            var ahead = Vector2.Normalize(edge.To - edge.From);
            var outward = new Vector2(-ahead.Y, ahead.X);
            for (var along = 0f; along < edge.Length; along += HedgeSpacing)
            {
                var jitter = random.InsideUnitCircle() * EdgeJitter;
                var point = edge.At(along / edge.Length) + ahead * Vector2.Dot(jitter, ahead);
                var piece = random.Next(4) == 0 ? BerryBush : Boulder;
                var (yaw, scale) = (random.Range(0, 360), random.Range(0.75f, 1.15f));
                var off =
                    HeroViews.Radius + Math.Abs(Vector2.Dot(jitter, outward)) + scale * Reach(piece, yaw, -outward);
                // The river runs on past the edge, wider or narrower, so its bank is kept where the piece stands.
                var place = point + outward * off;
                if (!IsShore(map, place, ShoreMargin))
                    piece.Place(root, place.OnGround(), yaw, scale);
            }
        }
    }

    /// <summary>How far a model, turned so, reaches from its middle the given way along the ground.</summary>
    private static float Reach(Model model, float yaw, Vector2 way)
    {
        var (turn, reach) = (Quaternion.Euler(0, yaw, 0), 0f);
        foreach (var vertex in model.Mesh.Vertices)
            reach = Math.Max(reach, Vector2.Dot((turn * vertex.Position).XZ, way));
        return reach;
    }

    private static MeshBuilder SowCover(MapLayout map, Vector2 corner, Random random)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < CoverPerTile; i++)
        {
            var point = corner + new Vector2(random.NextSingle(), random.NextSingle()) * CoverTile;
            if (!Grows(map, point))
                continue;

            var plant = IsShore(map, point, margin: 1.8f) ? Reeds : Cover[random.Next(Cover.Length)];
            var pose = Matrix4x4.Compose(
                point.OnGround(),
                Quaternion.Euler(0, random.Range(0, 360), 0),
                new Vector3(random.Range(0.9f, 1.4f))
            );
            mesh.Append(plant.Mesh, pose);
        }

        return mesh;
    }

    private static bool IsShore(MapLayout map, Vector2 point, float margin) =>
        map.HasRiver && Math.Abs(point.X) < MapLayout.RiverHalfWidth(point.Y) + margin;

    /// <summary>Whether the meadow's cover grows here: on open ground, off the roads and bridges and whatever stands.</summary>
    public static bool Grows(MapLayout map, Vector2 point) =>
        map.IsWalkable(point)
        && !map.Roads.Any(road => road.DistanceTo(point) < MapLayout.RoadHalfWidth + 0.4f)
        && !map.Bridges.Any(bridge => bridge.DistanceTo(point) < MapLayout.BridgeLength * 0.65f)
        && !map.Plots.Any(plot => plot.Holds(point));
}
