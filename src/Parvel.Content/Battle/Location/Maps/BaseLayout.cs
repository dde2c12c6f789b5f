namespace Parvel.Content;

/// <summary>What can be built at a building place.</summary>
public enum PlaceKind
{
    TownHall,
    Barracks,
    Blacksmith,
    BombWorkshop,
    MilitaryFactory,
    Wood,
    Stone,
    Tower,
    TowerTop,
    TowerBottom,
    Catapult,
    CatapultSecondSpot,
    GateTop,
    GateBottom,
}

/// <summary>Where the things of one faction's base stand.</summary>
public sealed record BaseLayout
{
    /// <summary>The low wall round the fountain, within which heroes appear and heal.</summary>
    public const float FountainRadius = 5;
    public const float BasinRadius = 1.4f;

    /// <summary>The width of the gap that the palisade leaves for a gate.</summary>
    public const float GateWidth = 6;
    public const float FountainGateWidth = 4;

    /// <summary>From the middle of a fountain's gap to the middle of the post at either side of it.</summary>
    public const float FountainPostOffset = FountainGateWidth / 2 + 0.2f;

    /// <summary>The posts are square, and a little wider than the blocks of the fountain's wall are deep.</summary>
    public const float FountainPostWidth = 0.8f;
    public const float FountainWallDepth = 0.6f;

    /// <summary>From the foot of a base's ladder to the middle of the palisade that it leans on.</summary>
    public const float LadderToWall = 1.4f;

    /// <summary>
    /// From the middle of a gate's tower to the middle of the palisade: far enough for a hero to walk along the wall
    /// between them, as the gap that a player sees between them promises.
    /// </summary>
    public const float TowerToWall = 3.2f;

    /// <summary>From the middle of the barracks' place to the middle of the crossed swords before them.</summary>
    public const float ClassPointAhead = 4;

    /// <summary>A square's corners lie 0.71 of its side from its middle; a little more takes in its eaves.</summary>
    private const float PlaceReach = 0.85f;

    /// <summary>The ladder's foot, and the posts that it leans on.</summary>
    private const float LadderReach = 1.2f;

    private const float SpawnRadius = 3;
    private const float DegreesBetweenSpawns = 34;

    public required int Faction { get; init; }

    /// <summary>It faces its gate.</summary>
    public required Spot Fountain { get; init; }

    /// <summary>Top, then bottom. Each faces outward.</summary>
    public Spot[] Gates { get; init; } = [];

    /// <summary>Inside the palisade, facing over it.</summary>
    public Spot Ladder { get; init; }

    /// <summary>
    /// Where a hero stands to take a class: before the barracks, whose place reaches over it, since a player takes the
    /// plate for the place's doorstep.
    /// </summary>
    public Spot ClassPoint =>
        Places.TryGetValue(PlaceKind.Barracks, out var barracks) ? Ahead(barracks, ClassPointAhead) : default;

    public Dictionary<PlaceKind, Spot> Places { get; init; } = [];

    /// <summary>The boarded yard in which the side's transports are mended; none on a map without one.</summary>
    public Spot? RepairYard { get; init; }

    public Stretch[] Palisade { get; init; } = [];

    /// <summary>All that lies behind the palisade.</summary>
    public Bounds Area { get; init; }

    /// <summary>Where the wall round the fountain opens, in degrees from the way it faces: ahead and to either side.</summary>
    public static readonly float[] FountainGapDegrees = [0, 90, -90];

    /// <summary>Whether a place on the ground lies within the wall round the fountain, where the side heals.</summary>
    public bool IsAtFountain(Vector2 place) => Fountain.DistanceTo(place) <= FountainRadius;

    /// <summary>The one ahead, toward the battle.</summary>
    public Spot FountainGate => Around(0, FountainRadius);

    /// <summary>The one ahead first, then those toward the buildings at either side. Each lies across its gap.</summary>
    public IEnumerable<Spot> FountainGates =>
        FountainGapDegrees.Select(degrees => Around(degrees, FountainRadius) with { Yaw = Fountain.Yaw + degrees });

    /// <summary>The other faction's base.</summary>
    public BaseLayout Mirrored =>
        new()
        {
            Faction = 1 - Faction,
            Fountain = Fountain.Mirrored,
            Gates = [.. Gates.Select(gate => gate.Mirrored)],
            Ladder = Ladder.Mirrored,
            RepairYard = RepairYard?.Mirrored,
            Places = Places.ToDictionary(place => place.Key, place => place.Value.Mirrored),
            Palisade = [.. Palisade.Select(stretch => stretch.Mirrored)],
            Area = new Bounds(Area.Center.WithX(-Area.Center.X), Area.Size),
        };

    /// <summary>
    /// The ground that the base's buildings and fittings stand on, built or not: the fountain, every building place,
    /// the class's plate, the ladder and the repair yard. No grass grows there.
    /// </summary>
    public IEnumerable<Plot> Plots =>
        [
            new(Fountain, FountainRadius),
            .. Places.Select(place => new Plot(place.Value, Footprint(place.Key) * PlaceReach)),
            new(ClassPoint, ClassChoiceContent.PointRadius),
            new(Ladder, LadderReach),
            .. RepairYard is { } yard ? [new Plot(yard, RepairYardContent.Reach)] : Array.Empty<Plot>(),
        ];

    /// <summary>The side of the square that a place's largest building may fill.</summary>
    public static float Footprint(PlaceKind kind) =>
        kind switch
        {
            PlaceKind.TownHall => 6,
            PlaceKind.Tower or PlaceKind.TowerTop or PlaceKind.TowerBottom => 2.5f,
            PlaceKind.Catapult or PlaceKind.CatapultSecondSpot => 3.5f,
            PlaceKind.GateTop or PlaceKind.GateBottom => 2.5f,
            _ => 4.5f,
        };

    /// <summary>Where the hero of a team slot, 0 to 4, appears.</summary>
    public Spot Spawn(int slot) =>
        Around((slot + 1) / 2 * (slot % 2 == 0 ? -1 : 1) * DegreesBetweenSpawns, SpawnRadius);

    /// <summary>
    /// Whether a point lies on the fountain's basin, its wall or a post of its gaps, give or take a margin. The wall
    /// ends round at each gap, under its posts, as a palisade ends at a gate: a hero who walks into an end at a slant
    /// slides off it into the gap, and one who stands in the gap stands clear of the posts.
    /// </summary>
    public bool IsFountainMasonry(Vector2 point, float margin)
    {
        var centre = Fountain.Position.XZ;
        var distance = Vector2.Distance(point, centre);
        if (distance < BasinRadius + margin)
            return true;
        var postReach = margin + (FountainPostWidth - FountainWallDepth) / 2;
        if (distance > new Vector2(FountainRadius, FountainPostOffset).Length() + postReach)
            return false;

        var endAngle = MathF.Atan(FountainPostOffset / FountainRadius);
        var toWall = Math.Abs(distance - FountainRadius);
        foreach (var gate in FountainGates)
        {
            var across = (gate.Rotation * Vector3.Right).XZ * FountainPostOffset;
            if (Vector2.Distance(point, gate.Position.XZ + across) < postReach)
                return true;
            if (Vector2.Distance(point, gate.Position.XZ - across) < postReach)
                return true;

            var axis = Vector2.Normalize(gate.Position.XZ - centre);
            if (Vector2.Dot(point - centre, axis) / distance > MathF.Cos(endAngle))
                toWall = MathF.Min(WallEnd(+1), WallEnd(-1));

            float WallEnd(int side)
            {
                var (sin, cos) = MathF.SinCos(side * endAngle);
                var end = new Vector2(axis.X * cos - axis.Y * sin, axis.X * sin + axis.Y * cos) * FountainRadius;
                return Vector2.Distance(point - centre, end);
            }
        }

        return toWall < margin;
    }

    private static Spot Ahead(Spot spot, float distance)
    {
        var point = spot.Position + spot.Rotation * Vector3.Forward * distance;
        return new Spot(point.X, point.Z, spot.Yaw);
    }

    private Spot Around(float degrees, float radius)
    {
        var point = Fountain.Position + Quaternion.Euler(0, Fountain.Yaw + degrees, 0) * Vector3.Forward * radius;
        return new Spot(point.X, point.Z, Fountain.Yaw);
    }
}
