/*
 * Plans the SmallBone map as plain data, once, when the class is initialised. PlanSmallBone takes
 * the western base from PlanBase, the roads to both gates from LaneRoad and the scattered things
 * from BothHalves, and sets each beside its mirror image across X = 0. Lane and Wall tie gates,
 * bridges, palisade and gate towers together; the other coordinates are literal numbers that do
 * not follow when those two change. The facings and BothHalves serve the tutorial's plan as well.
 */
namespace Parvel.Content;

/// <summary>The maps' plans. Each is written for the western half, which is faction 0's, and mirrored.</summary>
public static partial class Maps
{
    /// <summary>
    /// Mirroring negates a yaw, so the eastern base's gates face west at -90.
    /// </summary>
    private const float FacingEast = 90;
    /// <summary>
    /// Mirrored to -180, which is the same direction, so buildings of both bases face the camera.
    /// </summary>
    private const float FacingCamera = 180;
    /// <summary>
    /// The Z of one gate and one bridge; the other pair stands at -Lane. The bends of LaneRoad
    /// between them are literal and have to be moved by hand.
    /// </summary>
    private const float Lane = 12;
    /// <summary>
    /// The X of the western palisade, and the eastern limit of that base's Area.
    /// </summary>
    private const float Wall = -34;

    public static MapLayout SmallBone { get; } = PlanSmallBone();

    private static MapLayout PlanSmallBone()
    {
        var halfSize = new Vector2(64, 27);
        // Faction 0, so it has to come first in Bases, which is indexed by faction.
        var west = PlanBase(halfSize);
        // The short road ends at (-50, 0), where both lane roads begin. Each of those passes a
        // gate and stops at X = -5.2, near enough for its last disc, 1.5 in radius, to reach the
        // bridge's end at X = -4.
        Stretch[] roads = [.. Stretch.Through((-53, 0), (-50, 0)), .. LaneRoad(+1), .. LaneRoad(-1)];
        return new MapLayout
        {
            Name = "LevelSmallBone",
            HalfSize = halfSize,
            Bases = [west, west.Mirrored],
            Bridges = [new(0, Lane), new(0, -Lane)],
            Roads = [.. roads, .. roads.Select(road => road.Mirrored)],
            Trees = BothHalves(
                (-42, 15.5f),
                (-62, -9),
                (-59.5f, -11),
                (-62, -13.5f),
                (-59.5f, -16),
                (-62.5f, 8),
                (-62, 24.5f),
                (-29, 3.5f),
                (-26.5f, 1),
                (-29, -2),
                (-26, -4),
                (-24, 4),
                (-23, -1.2f),
                (-29.5f, 19),
                (-27, 22),
                (-30, 24.5f),
                (-24, 19.5f),
                (-23.5f, 24),
                (-16, -19.5f),
                (-13, -22),
                (-17.5f, -23.5f),
                (-10, -19.5f),
                (-9.5f, -24),
                (-13.5f, -25.5f)
            ),
            Ores = BothHalves(
                (-42, -16),
                (-62, -24.5f),
                (-62, -20.5f),
                (-29, -19),
                (-26, -21.5f),
                (-29.5f, -23.5f),
                (-14, 20),
                (-11, 22.5f),
                (-15.5f, 23.5f),
                (-9, 1.6f),
                (-9.5f, -1.8f)
            ),
            Bushes = BothHalves(
                (-18, 6.5f),
                (-16.2f, 6),
                (-18, -6.5f),
                (-16.2f, -6),
                (-6.5f, 17.5f),
                (-6, 19.3f),
                (-6.5f, -7),
                (-6, -5.2f),
                (-20, 16.5f),
                (-21.5f, -16.5f)
            ),
            HealChests = BothHalves((-16, 0)),
        };
    }

    private static BaseLayout PlanBase(Vector2 halfSize)
    {
        // What the palisade leaves open to either side of a gate's middle.
        const float gap = BaseLayout.GateWidth / 2;
        // Gates and Places share these spots, so the two cannot disagree.
        Spot[] gates = [new(Wall, Lane, FacingEast), new(Wall, -Lane, FacingEast)];
        // The palisade is three stretches parted by the two gates. It runs from Z = -30 to 30, 3
        // metres past the walkable ground at both ends, which leaves no way round it. The gate
        // towers stand at Z = 6.8 and -6.8, on the inner side of their gates.
        return new BaseLayout
        {
            Faction = 0,
            Fountain = new(-58, 0, FacingEast),
            Gates = gates,
            Ladder = new(Wall - BaseLayout.LadderToWall, 0, FacingEast),
            RepairYard = new(-49.5f, -6, FacingCamera),
            Places = new()
            {
                [PlaceKind.TownHall] = new(-43.5f, 0, FacingCamera),
                [PlaceKind.Barracks] = new(-53, 12.5f, FacingCamera),
                [PlaceKind.Blacksmith] = new(-53, -11, FacingCamera),
                [PlaceKind.BombWorkshop] = new(-47, 21, FacingCamera),
                [PlaceKind.MilitaryFactory] = new(-47, -19.5f, FacingCamera),
                [PlaceKind.Wood] = new(-55.5f, 21.5f, FacingCamera),
                [PlaceKind.Stone] = new(-55.5f, -20.5f, FacingCamera),
                [PlaceKind.Tower] = new(-60, 14.5f, FacingCamera),
                [PlaceKind.TowerTop] = new(Wall - BaseLayout.TowerToWall, Lane - 5.2f, FacingEast),
                [PlaceKind.TowerBottom] = new(Wall - BaseLayout.TowerToWall, -Lane + 5.2f, FacingEast),
                [PlaceKind.Catapult] = new(-38.5f, 21.5f, FacingEast),
                [PlaceKind.CatapultSecondSpot] = new(-38.5f, -21.5f, FacingEast),
                [PlaceKind.GateTop] = gates[0],
                [PlaceKind.GateBottom] = gates[1],
            },
            Palisade =
            [
                new(new(Wall, -halfSize.Y - 3), new(Wall, -Lane - gap)),
                new(new(Wall, -Lane + gap), new(Wall, Lane - gap)),
                new(new(Wall, Lane + gap), new(Wall, halfSize.Y + 3)),
            ],
            Area = Bounds.FromMinMax(new(-halfSize.X, -1, -halfSize.Y), new(Wall, 5, halfSize.Y)),
        };
    }

    /// <summary>From the fountain round the town hall, through a gate and on to a bridge.</summary>
    private static IEnumerable<Stretch> LaneRoad(int side) =>
        Stretch.Through(
            (-50, 0),
            (-49, side * 4),
            (-45, side * 7),
            (-41, side * 10.5f),
            (-37, side * Lane),
            (-30, side * Lane),
            (-24, side * 10.6f),
            (-18, side * 11.2f),
            (-12, side * 13),
            (-7.5f, side * Lane),
            (-5.2f, side * Lane)
        );

    /// <summary>
    /// The yaw is worked out from the position, so things look randomly turned but a plan comes out
    /// the same each time: (-16, 0) gives -1552, which wraps to 248, and its twin at (16, 0) gets
    /// -248. Each western spot is followed by its twin. A point at X = 0 would yield two spots in
    /// one place.
    /// </summary>
    private static Spot[] BothHalves(params (float X, float Z)[] west) =>
        [
            .. west.Select(point => new Spot(point.X, point.Z, Maths.Repeat(point.X * 97 + point.Z * 53, 360)))
                .SelectMany(spot => new[] { spot, spot.Mirrored }),
        ];
}
