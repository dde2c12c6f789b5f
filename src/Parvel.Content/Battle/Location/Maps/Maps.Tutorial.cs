namespace Parvel.Content;

public static partial class Maps
{
    private const float TutorialWall = -14;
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
        var halfSize = new Vector2(45, 18);
        var west = PlanTutorialBase(halfSize);
        Stretch[] roads = [.. Stretch.Through((-34, 0), (-30.5f, 0)), .. TutorialRoad(+1), .. TutorialRoad(-1)];
        return new MapLayout
        {
            Name = "LevelTutorial",
            HalfSize = halfSize,
            Bases = [west, west.Mirrored],
            Roads = [.. roads, .. roads.Select(road => road.Mirrored)],
            // A few steps from where the hero starts, and out of reach of the town hall's storage, so that the wood has
            // to be carried. Seen from the ring, they stand left of the health and ability bars, which hide whatever
            // lies straight below the hero, and near enough the ring that their feet are not cut off by the screen's
            // bottom edge. Unturned, so that their arrows face the camera.
            GuideTrees = [new(-39, -6.4f), new(-41.5f, -6.9f), new(39, -6.4f), new(41.5f, -6.9f)],
            Trees = BothHalves(
                (-42, 7.5f),
                (-43, -6.5f),
                (-33.5f, -16),
                (-11, 14),
                (-8, 16),
                (-5, 13.5f),
                (-11, -14.5f),
                (-7.5f, -16),
                (-4, -13)
            ),
            Ores = BothHalves((-9, 3), (-7, -2.5f), (-3, 7.5f)),
            Bushes = BothHalves((-9.5f, 10.5f), (-8, -9.5f), (-3.5f, 0.5f)),
        };
    }

    private static BaseLayout PlanTutorialBase(Vector2 halfSize)
    {
        const float gap = BaseLayout.GateWidth / 2;
        Spot[] gates = [new(TutorialWall, TutorialLane, FacingEast), new(TutorialWall, -TutorialLane, FacingEast)];
        return new BaseLayout
        {
            Faction = 0,
            Fountain = new(-39, 0, FacingEast),
            Gates = gates,
            Ladder = new(TutorialWall - BaseLayout.LadderToWall, 0, FacingEast),
            Places = new()
            {
                [PlaceKind.TownHall] = new(-25, 0, FacingCamera),
                [PlaceKind.Barracks] = new(-33, 11, FacingCamera),
                [PlaceKind.Blacksmith] = new(-29, -11.5f, FacingCamera),
                [PlaceKind.Wood] = new(-40.5f, 13.5f, FacingCamera),
                [PlaceKind.Stone] = new(-40.5f, -13.5f, FacingCamera),
                [PlaceKind.TowerTop] = new(TutorialWall - BaseLayout.TowerToWall, TutorialLane - 5.2f, FacingEast),
                [PlaceKind.TowerBottom] = new(TutorialWall - BaseLayout.TowerToWall, -TutorialLane + 5.2f, FacingEast),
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
            (-30.5f, 0),
            (-29.5f, side * 4),
            (-24, side * 6.5f),
            (-17, side * TutorialLane),
            (-10, side * TutorialLane),
            (-5, side * 6),
            (0, side * 6)
        );
}
