using Parvel.Content;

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
        Linger(1.2f);
        Picture("tower-shooting");

        var tower = NearestWith(QMasks.TowerTagComponent, HeroPosition);
        var muzzle = -tower.FindView<RotationRigComponent>()!.SceneObject.Forward;
        Assert.InRange(Vector3.Angle(muzzle, HeroPosition - PositionOf(tower)), 0, 45);
        Assert.True(HeroPosition.X < enemy.X && LeafAngle(enemy) < 1);
    }

    private static float LeafAngle(Spot gate) =>
        Quaternion.Angle(
            NearestWith(QMasks.BuildingTagComponent, gate.Position)
                .View!.SceneObject.FindDescendant("LeafR")!
                .LocalRotation,
            Quaternion.Identity
        );
}
