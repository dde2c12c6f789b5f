namespace Parvel.Content;

/// <summary>The plan of a map, centred on the origin. The client's scene, the server's rules and the minimap all read it.</summary>
public sealed record MapLayout
{
    public const float RoadHalfWidth = 1.5f;
    public const float BridgeLength = 8;
    public const float BridgeWidth = 6;

    /// <summary>How near to a wall's middle a hero can come. Even a grid of one-metre cells has no hole in such a wall.</summary>
    public const float WallClearance = 0.8f;

    private const float BankWidth = 0.5f;
    private const float RailClearance = 0.5f;

    /// <summary>The key of the map's scene.</summary>
    public required string Name { get; init; }

    /// <summary>Half the width and half the depth of the walkable ground.</summary>
    public required Vector2 HalfSize { get; init; }

    /// <summary>By faction.</summary>
    public BaseLayout[] Bases { get; init; } = [];

    /// <summary>Over the river, which runs along Z through the origin. A map without bridges has no river.</summary>
    public Spot[] Bridges { get; init; } = [];

    public Stretch[] Roads { get; init; } = [];

    /// <summary>Trees to fell. Like ore and bushes they are entities, not scenery.</summary>
    public Spot[] Trees { get; init; } = [];

    /// <summary>Trees over which an arrow floats, to show a new player what to chop.</summary>
    public Spot[] GuideTrees { get; init; } = [];

    public Spot[] Ores { get; init; } = [];

    public Spot[] Bushes { get; init; } = [];

    /// <summary>Where chests of healing herbs stand, and stand again after one has been taken.</summary>
    public Spot[] HealChests { get; init; } = [];

    public bool HasRiver => Bridges.Length > 0;

    public IEnumerable<Stretch> Palisades => Bases.SelectMany(home => home.Palisade);

    /// <summary>The ground that something stands on: whatever the bases hold, and the chests of herbs.</summary>
    public IEnumerable<Plot> Plots =>
        Bases
            .SelectMany(home => home.Plots)
            .Concat(HealChests.Select(chest => new Plot(chest, HealChestContent.Reach)));

    public static float RiverHalfWidth(float z) => 2.6f + 0.35f * MathF.Cos(z * 0.27f) + 0.2f * MathF.Cos(z * 0.71f);

    public bool Contains(Vector2 point) => Math.Abs(point.X) < HalfSize.X && Math.Abs(point.Y) < HalfSize.Y;

    /// <summary>Whether the terrain lets a hero stand here, whatever has been built or has grown.</summary>
    public bool IsWalkable(Vector2 point) => Contains(point) && !IsWater(point) && !IsWall(point);

    /// <summary>Whether a palisade or a fountain's masonry stands here.</summary>
    public bool IsWall(Vector2 point)
    {
        foreach (var home in Bases)
        {
            if (home.IsFountainMasonry(point, WallClearance))
                return true;
            foreach (var stretch in home.Palisade)
                if (stretch.DistanceTo(point) < WallClearance)
                    return true;
        }

        return false;
    }

    /// <summary>The path grid of the bare terrain that client and server both walk on.</summary>
    public PathGrid CreateGrid() => CreateGrid(nodeSize: 0.5f, (uint)GridTag.Walkable);

    /// <summary>A path grid of the bare terrain; its walkable cells carry the given tag.</summary>
    public PathGrid CreateGrid(float nodeSize, uint walkableTag) =>
        new(
            (int)(2 * HalfSize.X / nodeSize),
            (int)(2 * HalfSize.Y / nodeSize),
            nodeSize,
            terrainAt: point => IsWalkable(point.XZ) ? new Ground(Walkable: true, walkableTag) : Ground.Blocked
        );

    private bool IsWater(Vector2 point)
    {
        if (!HasRiver || Math.Abs(point.X) > RiverHalfWidth(point.Y) + BankWidth)
            return false;

        foreach (var bridge in Bridges)
            if (Math.Abs(point.Y - bridge.Z) < BridgeWidth / 2 - RailClearance)
                return false;
        return true;
    }
}
