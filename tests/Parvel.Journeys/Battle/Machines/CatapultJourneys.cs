/*
 * Plays the catapult through the client's own controls in two battles: one shoots stone at an
 * enemy gate, the other throws a second player. Both build it at the same spot, put something in
 * it, walk the hero round its back to the shooting spot and wait for the aim camera before
 * steering. AimAtWithKeys then moves the aim with the movement keys, and a left click fires. Steps
 * are joined by waits on game state, because an action's effect may show only some frames later.
 * The small helpers read the store, the bowl and points in the catapult's own frame.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class CatapultJourneys : Journey
{
    /// <summary>How near the gate's middle the aim is brought along each axis; a stone hits well beyond that.</summary>
    private const float AimWithin = 1;

    [Journey]
    public void TheCatapultIsLoadedAimedAndFiredAndItsStoneHurtsAnEnemyGate()
    {
        // The resources pay for the building, so the hero need not gather its price before the
        // catapult can stand.
        ReachBattle("Robin", "--resources", "5000");

        // The second spot stands by the ore and far from the town hall, whose storage would take the stone first.
        Build(PlaceKind.CatapultSecondSpot);
        var catapult = PlaceOf(PlaceKind.CatapultSecondSpot).StandingBuilding;
        MineOre();
        // What was mined is not a fixed number, so the later checks on the store, the panel and
        // the shot are all worked out from this one reading.
        var carried = Load;
        Assert.True(carried > 0, "the hero carries stone");

        // The offset goes through Around because the catapult may stand turned; added to its
        // position as it is, it could lie on the wrong side.
        WalkTo(Around(catapult, CatapultContent.StorePoint), within: 0.8f);
        Act(StoreGoods);
        Until(() => Stored(catapult) == carried, "the stone is in the catapult");
        // Height is taken out of the direction, so only the turn on the ground counts, with 30
        // degrees of slack.
        Until(
            () =>
                Vector3.Angle(Hero.GetTransformComponent().Forward, (PositionOf(catapult) - HeroPosition).WithY(0))
                < 30,
            "the hero has turned to the catapult"
        );

        // Round its back rather than through the corner of its fence.
        WalkTo(Around(catapult, new Vector3(2, 0, -2.8f)), within: 1);
        WalkTo(Around(catapult, new Vector3(-2, 0, -2.8f)), within: 1);
        WalkTo(Around(catapult, CatapultContent.ShootingSpot), within: 0.8f);
        Act(CatapultUseShootingSpot);
        Picture("catapult-shooting-spot", settleSeconds: 0);
        Until(() => Hero.SitsAt(CatapultUseShootingSpot), "the hero takes the shooting spot");
        See("Ammunition", $"{carried}");
        Click("stone", near: "Ammunition");
        Until(() => catapult.GetSelectedGoodComponent()?.GoodId == CountersMap.StoneGoods, "the stone is chosen");
        // Single also asserts that the panel has exactly one ammunition slot. The same view is
        // kept to check the count after the shot.
        var slot = Scenes.FindAll<CatapultAmmoElementView>().Single();
        Until(() => slot.IsSelected, "the slot is ringed");
        Until(() => InTheBowl(catapult), "the chosen stone lies in the bowl");

        // The click has put the tooltip away; it comes again when the pointer comes back.
        PointAt(slot.Button.Rect.ScreenRect.Center + new Vector2(0, 200));
        // Gives the game a frame with the pointer off the slot, so that the next move counts as
        // entering it anew.
        NextFrame();
        PointAt(slot.Button.Rect.ScreenRect.Center);
        See("Hurts every enemy and building on the ground where it lands.");
        Picture("catapult-ammo-tooltip");
        var aim = World.GetSingleComponent<CameraAimComponent>()!;
        Until(() => aim.IsAimActivated, "the aim camera has come over");
        PointAt(slot.Button.Rect.ScreenRect.Center + new Vector2(0, 200));
        SeeNo("Hurts every enemy and building on the ground where it lands.");
        Picture("catapult-panel");

        // The map knows only where the gate stands; the building nearest that place is the entity
        // whose health can be read.
        var gate = NearestWith(QMasks.BuildingTagComponent, EnemyGateNear(PositionOf(catapult)));
        AimAtWithKeys(aim, PositionOf(gate));
        // The aim moves on the client first. A shot fired before the server's target has caught up
        // could go to an earlier point.
        Until(
            () => Vector2.Distance(catapult.GetCatapultShootingTargetComponent().Target, aim.AimPoint.XZ) < 0.01f,
            "the server has the aim"
        );
        var marker = Scenes.FindAll<CatapultIndicationMonoComponent>().Single();
        Until(() => marker.SceneObject.ActiveInHierarchy, "the landing is marked");
        // The keys stop within 1 on each axis, so the aim may be off by 1 both ways, about 1.41 in
        // a straight line; 1.5 just covers that.
        Assert.InRange(Vector3.Distance(marker.SceneObject.Position.WithY(0), PositionOf(gate).WithY(0)), 0, 1.5f);
        AssertTheLandingIsInSight(marker, CatapultContent.StoneRadius);
        Picture("catapult-aim");

        // Read before the click, so that the drop waited for below comes after the shot.
        var health = HealthOf(gate);
        AimAt(PositionOf(gate));
        Press(MouseButton.Left);
        Until(() => Stored(catapult) == carried - 1, "the stone leaves");
        // After the last stone the slot may turn empty instead of showing 0, so either counts.
        Until(() => slot.Count.Text == $"{carried - 1}" || slot.IsEmpty, "and the slot counts one fewer");
        // Only a load of one surely leaves nothing to lie in the bowl; from a load of 3, two
        // stones are still stored.
        if (carried == 1)
            Until(() => !InTheBowl(catapult), "the empty bowl");
        Until(() => catapult.ContainsMask<OnCoolDownTagComponent>(), "the catapult reloads");
        Until(() => HealthOf(gate) < health, "the gate is hurt");
        Picture("catapult-hit", settleSeconds: 0.2);

        Act(Leave, Key.G);
        Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the hero gets off");
        SeeNo("Ammunition");
        Until(() => !aim.IsAimActivated && !marker.SceneObject.ActiveInHierarchy, "the aim is handed back");
        var top = catapult.FindView<CatapultRotationRoot>()!.SceneObject;
        // The turning part's forward points away from its target. With the catapult at X 0 and the
        // gate at X 10, the difference is -10, so forward must look toward negative X.
        Until(
            () => Vector3.Angle(top.Forward, (PositionOf(catapult) - PositionOf(gate)).WithY(0)) < 5,
            "it faces the gate"
        );
        // With no main camera or brain the pattern does not match, and the wait goes on.
        Until(() => Camera.Main?.Get<CameraBrain>() is { IsBlending: false }, "the camera is back with the hero");
        Picture("catapult-turned");
    }

    [Journey]
    public void AFriendInTheBowlIsThrownAndLandsWhereTheCatapultAims()
    {
        var friend = MeetAFriendInBattle("--resources", "5000");
        Build(PlaceKind.CatapultSecondSpot);
        var catapult = PlaceOf(PlaceKind.CatapultSecondSpot).StandingBuilding;
        var bowl = Around(catapult, CatapultContent.AmmoSpot);
        // What runs in here runs for the friend, so Hero is the friend's hero and not the
        // shooter's.
        friend.Does(() =>
        {
            WalkTo(bowl, within: 0.8f);
            See("building-catapult");
            Act(CatapultUseAmmoSpot);
            Until(() => Hero.SitsAt(CatapultUseAmmoSpot), "the friend climbs into the bowl");
        });

        WalkTo(Around(catapult, CatapultContent.StorePoint), within: 1);
        WalkTo(Around(catapult, new Vector3(2, 0, -2.8f)), within: 1);
        WalkTo(Around(catapult, new Vector3(-2, 0, -2.8f)), within: 1);
        WalkTo(Around(catapult, CatapultContent.ShootingSpot), within: 0.8f);
        Act(CatapultUseShootingSpot);
        Until(() => Hero.SitsAt(CatapultUseShootingSpot), "the hero takes the shooting spot");
        // A panel that is not there yet gives null and keeps the wait going, while two panels
        // would throw.
        Until(
            () =>
                Scenes.FindAll<CatapultUiView>().SingleOrDefault() is { HeroBlock.ActiveInHierarchy: true } panel
                && panel.HeroNameText?.Text == "Alex",
            "the friend is the ammunition"
        );
        var aim = World.GetSingleComponent<CameraAimComponent>()!;
        Until(() => aim.IsAimActivated, "the aim camera has come over");

        // The road before the own lower gate.
        var landing = Home.Gates.MinBy(gate => gate.Z)!.Position + Vector3.Right * 6;
        AimAtWithKeys(aim, landing);
        var marker = Scenes.FindAll<CatapultIndicationMonoComponent>().Single();
        Until(() => marker.SceneObject.ActiveInHierarchy, "the landing is marked");
        Assert.Same(marker.textureCharacter, marker.aimIcon.Material.MainTexture);
        AssertTheLandingIsInSight(marker, CatapultContent.HeroLandingRadius);
        Picture("catapult-friend-aboard");

        // Kept before the throw, as the aim can move on. The landing is measured from here and not
        // from the place asked for, which the keys only come near.
        var aimed = aim.AimPoint;

        // Where the pointer is does not matter to the aim.
        AimAt(landing + Vector3.Forward * 5);
        Press(MouseButton.Left);
        Until(() => catapult.ContainsMask<OnCoolDownTagComponent>(), "the catapult throws");
        // Height must be seen first: a friend who never left the ground could otherwise pass for
        // one who has landed.
        Until(() => friend.Tells(() => HeroPosition.Y) > 2, "the friend flies");
        // One reading serves both conditions, so distance and height belong to the same moment.
        Until(
            () =>
                friend.Tells(() => HeroPosition) is var landed
                && Vector3.Distance(landed.WithY(0), aimed.WithY(0)) < CatapultContent.HeroLandingRadius
                && landed.Y < 0.1f,
            "the friend lands within the mark"
        );
        Assert.False(friend.Tells(() => Hero.ContainsMask<CharacterOccupiedTagComponent>()));
        // The bowl is empty and no stone is loaded: the panel's one slot is empty, and no hero shows on it.
        Until(
            () =>
                Scenes.FindAll<CatapultUiView>().Single() is { HeroBlock.ActiveInHierarchy: false } panel
                && panel.ElementViews.All(slot => slot.IsEmpty),
            "the panel holds nothing"
        );
        Picture("catapult-friend-landed");
    }

    /// <summary>No part of the panel lies over the ring on which the shot lands.</summary>
    private static void AssertTheLandingIsInSight(CatapultIndicationMonoComponent marker, float radius)
    {
        var panel = Scenes.FindAll<CatapultUiView>().Single().SceneObject.GetChild(0).Require<RectTransform>();
        var centre = marker.SceneObject.Position;
        // Sixteen points stand for the ring, 22.5 degrees apart: step 4 is a quarter turn from
        // forward. Each is projected to the screen, where the panel's rectangle is measured.
        var covered = Enumerable
            .Range(0, 16)
            .Select(step => centre + Quaternion.Euler(0, step * 360f / 16, 0) * Vector3.Forward * radius)
            .Where(edge => panel.ScreenRect.Contains(Camera.Main!.WorldToScreen(edge).AsVector2()))
            .ToList();
        Assert.Empty(covered);
    }

    /// <summary>
    /// A catapult without the component counts as holding 0, so waits can compare before the first
    /// stone is stored.
    /// </summary>
    private static int Stored(EntityRef catapult) => catapult.GetStoredGoodsStackComponent()?.Count ?? 0;

    /// <summary>
    /// A bowl without children and one whose first child is hidden both count as empty. The
    /// catapult must already have a view.
    /// </summary>
    private static bool InTheBowl(EntityRef catapult) =>
        catapult.View!.SceneObject.FindDescendant("Bowl") is { ChildCount: > 0 } bowl
        && bowl.GetChild(0).ActiveInHierarchy;

    /// <summary>Of the enemy's gates, the one nearer to a place.</summary>
    private static Vector3 EnemyGateNear(Vector3 place) =>
        Maps
            .SmallBone.Bases.First(home => home.Faction != Home.Faction)
            .Gates.Select(gate => gate.Position)
            .MinBy(gate => Vector3.Distance(gate, place));

    /// <summary>
    /// Holds the movement keys, which steer the aim while the hero works a catapult, until it is there. Each axis is
    /// let go on its own once it is near, so that slow frames do not swing the aim to and fro.
    /// </summary>
    private void AimAtWithKeys(CameraAimComponent aim, Vector3 place)
    {
        Until(() =>
        {
            // Read anew on every pass, since the aim moves under the keys. If it is 5 short along
            // X and 0.4 past along Z, the keys become (1, 0): X is still steered and Z is let go.
            var away = place.XZ - aim.AimPoint.XZ;
            var keys = new Vector2(Toward(away.X), Toward(away.Y));
            Steer(keys);
            return keys == Vector2.Zero;
        });
        Steer(Vector2.Zero);

        // Gives -1, 0 or 1, with the limit itself counted as near: 1 gives 0, 1.1 gives 1 and -3
        // gives -1.
        static float Toward(float distance) => Math.Abs(distance) <= AimWithin ? 0 : Math.Sign(distance);
    }

    /// <summary>A point in the catapult's own frame, in the world.</summary>
    private static Vector3 Around(EntityRef catapult, Vector3 offset) =>
        PositionOf(catapult) + catapult.GetTransformComponent().Rotation * offset;
}
