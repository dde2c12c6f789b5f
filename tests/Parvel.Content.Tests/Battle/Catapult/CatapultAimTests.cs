/*
 * Warps the camera aim to a point, ends the aim through a network command sent as from the server,
 * and checks that the catapult's target component then holds that point. The local function
 * Observe sends the command and runs the host for half a second, so each assertion reads the state
 * after the command has had time to act.
 */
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

        // Only one start comes before the loop, so the second pass ends an aim that is already
        // off. The points lie about 7.6 apart, so a target left over from the first pass would
        // fail the distance check.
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

    [Fact]
    public void The_mark_in_the_middle_of_the_aim_is_drawn_over_whatever_stands_on_the_spot()
    {
        var mark = CatapultLooks.Indication().Spawn();
        mark.Position = new Vector3(0, -3, 10);
        var icon = mark.FindDescendant("Icon")!.Require<MeshRenderer>();
        var ahead = new RenderView(
            Vector3.Zero,
            Quaternion.Identity,
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100)
        );
        var list = new RenderList();
        list.Begin(ahead, RenderPass.Color);
        list.AddWorld(Layers.AllMask);
        list.End();

        var drawn = list.Batches.ToArray().Where(batch => batch.State.Mesh == icon.Mesh).ToArray();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, batch => Assert.True(batch.State.IsOverlay));
    }
}
