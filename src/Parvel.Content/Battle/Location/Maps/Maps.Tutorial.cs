namespace Parvel.Content;

public static partial class Maps
{
    private const float TutorialWall = -16;
    private const float TutorialLane = 8;

    /// <summary>
    /// A new player's first ground: one short base each, a field of trees and ore between them, and no river. It is
    /// small enough that everything the tutorial asks for lies within a few steps.
    /// </summary>
    public static MapLayout Tutorial { get; } = PlanTutorial();

    /// <summary>Every map that a room may be played on.</summary>
    public static IReadOnlyList<MapLayout> All { get; } = [SmallBone, Tutorial];

    private static MapLayout PlanTutorial()
    {
        var halfSize = new Vector2(40, 18);
        var west = PlanTutorialBase(halfSize);
        Stretch[] roads = [.. Stretch.Through((-31, 0), (-28.5f, 0)), .. TutorialRoad(+1), .. TutorialRoad(-1)];
        return new MapLayout
        {
            Name = "LevelTutorial",
            HalfSize = halfSize,
            Bases = [west, west.Mirrored],
            Roads = [.. roads, .. roads.Select(road => road.Mirrored)],
            // Where the hero starts, and on the way to the town hall: the first tree to chop is never far.
            GuideTrees = BothHalves((-30, -5.5f), (-27.5f, -7)),
            Trees = BothHalves(
                (-29, -9),
                (-38.5f, -7.5f),
                (-38.5f, 7.5f),
                (-12, 14),
                (-9, 16),
                (-6, 13.5f),
                (-12, -14.5f),
                (-8.5f, -16),
                (-5, -13)
            ),
            Ores = BothHalves((-10, 3), (-7.5f, -2.5f), (-3, 7)),
            Bushes = BothHalves((-10, 10), (-8, -9), (-3.5f, 0.5f)),
        };
    }

    private static BaseLayout PlanTutorialBase(Vector2 halfSize)
    {
        const float gap = BaseLayout.GateWidth / 2;
        Spot[] gates = [new(TutorialWall, TutorialLane, FacingEast), new(TutorialWall, -TutorialLane, FacingEast)];
        return new BaseLayout
        {
            Faction = 0,
            Fountain = new(-36, 0, FacingEast),
            Gates = gates,
            Ladder = new(TutorialWall - 1.4f, 0, FacingEast),
            ClassPoint = new(-32, 6.5f, FacingCamera),
            Places = new()
            {
                [PlaceKind.TownHall] = new(-25, 0, FacingCamera),
                [PlaceKind.Barracks] = new(-32, 10.5f, FacingCamera),
                [PlaceKind.Blacksmith] = new(-32, -11.5f, FacingCamera),
                [PlaceKind.Wood] = new(-37.5f, 13.5f, FacingCamera),
                [PlaceKind.Stone] = new(-37.5f, -13.5f, FacingCamera),
                [PlaceKind.TowerTop] = new(TutorialWall - 2.2f, TutorialLane - 5.2f, FacingEast),
                [PlaceKind.TowerBottom] = new(TutorialWall - 2.2f, -TutorialLane + 5.2f, FacingEast),
                [PlaceKind.GateTop] = gates[0],
                [PlaceKind.GateBottom] = gates[1],
            },
            Palisade =
            [
                new(new(TutorialWall, -halfSize.Y - 3), new(TutorialWall, -TutorialLane - gap)),
                new(new(TutorialWall, -TutorialLane + gap), new(TutorialWall, TutorialLane - gap)),
                new(new(TutorialWall, TutorialLane + gap), new(TutorialWall, halfSize.Y + 3)),
            ],
            Area = Bounds.FromMinMax(new(-halfSize.X, -1, -halfSize.Y), new(TutorialWall, 5, halfSize.Y)),
        };
    }

    /// <summary>From the fountain round the town hall and out of a gate into the field.</summary>
    private static IEnumerable<Stretch> TutorialRoad(int side) =>
        Stretch.Through(
            (-28.5f, 0),
            (-27.5f, side * 4),
            (-23, side * 6.5f),
            (-19, side * TutorialLane),
            (-12, side * TutorialLane),
            (-6, side * 6),
            (0, side * 6)
        );
}
