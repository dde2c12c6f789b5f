using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class DefenceJourneys : Journey
{
    [Journey]
    public void AGateOpensForItsOwnSideOnlyAndATowerShoots()
    {
        ReachBattle("Robin", "--sparring");
        var (own, enemy) = (Home.Gates[0], Maps.SmallBone.Bases[1].Gates[0]);

        WalkTo(own.Position + Vector3.Right * 1.5f);
        Until(() => LeafAngle(own) > 80);
        Picture("gate-open");
        WalkTo(own.Position - Vector3.Right * 6);
        Until(() => LeafAngle(own) < 1);

        WalkTo(enemy.Position - Vector3.Right * 12);
        var radius = Scenes.FindAll<AttackRadiusStates>().Single(disc => disc.SceneObject.Position.Z > 0);
        Assert.False(radius.activeObject!.ActiveSelf);

        var health = HealthOf(Hero);
        Steer(Vector2.UnitX);
        Until(() => HealthOf(Hero) < health);
        Assert.True(radius.activeObject.ActiveSelf);
        var tower = NearestWith(QMasks.TowerTagComponent, HeroPosition);
        var hurt = HealthOf(Hero);

        // A bolt is on its way for a fraction of the tower's reload: the picture waits for one half way to the hero,
        // or, on a frame slow enough to pass over it, for its blow.
        bool HalfWay(Vector3 bolt) =>
            Vector2.Distance(bolt.XZ, HeroPosition.XZ) is var left
            && left > 1
            && left < Vector2.Distance(bolt.XZ, PositionOf(tower).XZ);
        Until(
            () =>
                World
                    .Filter(QMasks.ProjectileTagComponent)
                    .ToArray()
                    .Any(bolt => bolt.View?.SceneObject is { ActiveInHierarchy: true } view && HalfWay(view.Position))
                || HealthOf(Hero) < hurt,
            "a bolt from the tower is half way to the hero"
        );
        Picture("tower-shooting", settleSeconds: 0);

        var muzzle = -tower.FindView<RotationRigComponent>()!.SceneObject.Forward;
        Assert.InRange(Vector3.Angle(muzzle, HeroPosition - PositionOf(tower)), 0, 45);
        Assert.True(HeroPosition.X < enemy.X && LeafAngle(enemy) < 1);
    }

    [Journey]
    public void AGateStaysShutToAnEnemyWhoBreaksItAndItsOwnSideBuildsItAgain()
    {
        StartServer([
            .. NoPreStart,
            "--queue-seconds",
            "3",
            "--no-bots",
            "--class",
            "Engineer",
            "--gate-health",
            "400",
            "--resources",
            "100",
        ]);
        var rival = MeetInBattle();
        var gate = Home.Gates[0];
        var (at, outward) = (gate.Position, gate.Rotation * Vector3.Forward);

        WalkTo(at - outward * 6);
        rival.Does(() => WalkTo(at + outward * 2.5f, within: 0.8f));
        Linger(1);
        Assert.True(LeafAngle(gate) < 1, "the gate stays shut before an enemy");
        Picture("gate-shut-to-enemy");

        // Out of the tower's reach, and within the engineer's.
        rival.Does(() =>
        {
            WalkTo(at + outward * 6.8f, within: 0.4f);
            var target = NearestWith(QMasks.BuildingTagComponent, at);
            Until(
                () =>
                {
                    if (target.IsAlive() && !IsCoolingDown(AttackWhite))
                        Use(AttackWhite, at);
                    return !target.IsAlive();
                },
                "the rival breaks the gate"
            );
        });
        Until(() => !PlaceOf(PlaceKind.GateTop).IsBuiltOn, "the gate is broken");
        Picture("gate-broken", settleSeconds: 1);
        // The gate's news and the card of its price to rebuild both stand over the broken gate.
        Assert.Single(Scenes.FindAll<NotificationMonoComponent>(), notice => notice.SceneObject.ActiveInHierarchy);
        Assert.Single(Scenes.FindAll<CostWidgetView>(), price => price.SceneObject.ActiveInHierarchy);

        Build(PlaceKind.GateTop);
        var rebuilt = PlaceOf(PlaceKind.GateTop).StandingBuilding;
        Assert.Equal(rebuilt.GetAmount(CountersMap.HealthMax), HealthOf(rebuilt));
        WalkTo(at + outward * 1.5f);
        Until(() => LeafAngle(gate) > 80, "the new gate opens for its own side");
        Picture("gate-rebuilt");
    }

    /// <summary>How far below the hero's feet on the screen a turret thrown towards the camera is seen clear of him, in pixels.</summary>
    private const float ClearOfHim = 60;

    [Journey]
    public void TheEngineersTurretFliesFromHisHandsAtOnce()
    {
        ReachBattle("Robin", "--class", "Engineer");

        // Out past the fountain's wall, clear of the others.
        WalkTo(Home.FountainGate.Position + Home.Fountain.Rotation * Vector3.Forward * 3);
        var landing = HeroPosition + new Vector3(0, 0, -3.5f);
        var from = HeroPosition;
        Use(SkillSecondary, landing);
        Until(
            () =>
                Scenes
                    .FindAll<ResourceViewMonoComponent>()
                    .Any(flying => flying.SceneObject.ActiveInHierarchy && flying.SceneObject.Position.Y > 0.5f),
            "the turret is in the air"
        );
        // It sets out from his hands, so the picture waits for it to be well on its way, or, on a frame slow enough to
        // pass over its flight, for it to be down. Thrown towards the camera, it rises over him on the screen at first:
        // half way is where it is seen clear of him, still in the air, coming down to its ring.
        // The screen's points count up from its bottom.
        var feet = Camera.Main!.WorldToScreen(from).AsVector2();
        Until(
            () =>
                Scenes
                    .FindAll<ResourceViewMonoComponent>()
                    .Where(flying => flying.SceneObject.ActiveInHierarchy)
                    .Select(flying => flying.SceneObject.Position)
                    .ToArray()
                    is var flying
                && (
                    flying.Length == 0
                    || flying.Any(turret =>
                        turret.Y > 0.5f
                        && Vector2.Distance(turret.XZ, from.XZ) > 2
                        && Camera.Main!.WorldToScreen(turret).AsVector2() is var seen
                        && seen.Y < feet.Y - ClearOfHim
                    )
                ),
            "the turret is half way"
        );
        Picture("turret-thrown", settleSeconds: 0);
        See(Localization.Translate("ability_engineer_secondary"));
        Until(
            () => Scenes.FindAll<ResourceViewMonoComponent>().All(flying => !flying.SceneObject.ActiveInHierarchy),
            "the flying turret is put away"
        );
        Picture("turret-landed");
    }

    private static float LeafAngle(Spot gate) =>
        Quaternion.Angle(
            NearestWith(QMasks.BuildingTagComponent, gate.Position)
                .View!.SceneObject.FindDescendant("LeafR")!
                .LocalRotation,
            Quaternion.Identity
        );
}
