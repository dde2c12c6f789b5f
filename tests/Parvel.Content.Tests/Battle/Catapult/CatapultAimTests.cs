namespace Parvel.Content.Tests;

/// <summary>Where a catapult's aim is left, which is where it starts the next time.</summary>
public sealed class CatapultAimTests : HeroFixture
{
    [Fact]
    public void Every_stop_of_the_aim_saves_the_target_a_repeated_one_too()
    {
        var catapult = Raise(BaseBuildingsContent.CatapultOf(0), Meadow);
        var aim = World.GetSingleComponent<CameraAimComponent>();
        Observe(isStart: true);

        foreach (var point in (Vector2[])[new(-12, 4), new(-9, -3)])
        {
            aim.Warp(point);
            Host.Step();
            Observe(isStart: false);

            Assert.True(Vector2.Distance(point, catapult.GetCatapultShootingTargetComponent().Target) < 0.01f);
            Assert.False(aim.IsAimActivated);
        }

        void Observe(bool isStart)
        {
            World.NetworkCommand(new ObserveAimCommand(isStart, catapult.GUID), FromServer);
            Host.RunFor(0.5f);
        }
    }
}
