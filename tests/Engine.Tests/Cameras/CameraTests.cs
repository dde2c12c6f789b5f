/*
 * Checks the camera's projection and the brain that moves a camera to the rig with the highest
 * priority. The first test compares the ways between world and screen with one another. The others
 * add rigs through the Rig helper, step the host and compare the camera's position with one worked
 * out by hand.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class CameraTests : HostFixture
{
    private readonly Camera camera;

    /// <summary>
    /// Created here and not in a field initialiser, which would run before the base class has made
    /// the host.
    /// </summary>
    public CameraTests() => camera = SceneObject.Create("Camera").Add<Camera>();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.2f)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool orthographic, float shift)
    {
        camera.SceneObject.SetPose(new(3, 12, -8), Quaternion.Euler(55, 10, 0));
        camera.Lens = new Lens { Orthographic = orthographic, Shift = new(shift, -shift) };
        // The point lies on the ground, so a ray cast back through its pixel can be met with the
        // plane at height 0 below.
        var point = new Vector3(6, 0, 1);

        var clip = Vector4.Transform(point, camera.ViewProjection);
        var pixel = camera.WorldToScreen(point).XY;
        var ray = camera.ScreenPointToRay(pixel);

        // Dividing by W gives -1 to 1 across the screen. Adding one and halving gives 0 to 1,
        // which the screen's size turns into pixels.
        AssertNear(
            ((clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size).WithZ(0),
            pixel.WithZ(0),
            tolerance: 0.01f
        );
        Assert.True(ray.Hits(new Plane(Vector3.Up, 0), out var distance));
        AssertNear(point, ray.PointAt(distance));
        Assert.True(camera.Frustum.Contains(point));
        // This box lies above and behind the camera, which looks forward and down.
        Assert.False(camera.Frustum.Intersects(new Bounds(new(3, 20, -20), Vector3.One)));
    }

    [Fact]
    public void TheBrainBlendsToTheForemostCameraAndCutsWhenOverridden()
    {
        var brain = camera.SceneObject.Add<CameraBrain>();
        Rig(new(0, 5, 0), priority: 1);
        Host.Step();
        AssertNear(new(0, 5, 0), camera.SceneObject.Position);

        var close = Rig(new(10, 5, 0), priority: 2);
        // The lowest priority, placed far away, so that a wrong choice would show clearly in the
        // position.
        Rig(new(99, 0, 0), priority: 0);
        Assert.True(brain.IsBlending);
        // The default blend lasts a second, so half a second in the camera is midway between x = 0
        // and x = 10. The next 0.6 takes it past the end.
        Host.Step(0.5);
        AssertNear(new(5, 5, 0), camera.SceneObject.Position);
        Host.Step(0.6);
        Assert.False(brain.IsBlending);

        // Without the cut, the step below would only begin a blend back to the first rig.
        CameraRig.Current.BlendOverride = _ => CameraBlend.Cut;
        close.SceneObject.SetActive(false);
        Host.Step();
        AssertNear(new(0, 5, 0), camera.SceneObject.Position);
    }

    [Fact]
    public void AFollowingCameraStartsOnItsTargetThenTrailsItAndUpdatesOnceAFrame()
    {
        var brain = camera.SceneObject.Add<CameraBrain>();
        var hero = new SceneObject { Position = new(20, 0, 0) }.Spawn();
        var rig = Rig(Vector3.Zero, priority: 1);
        (rig.Follow, rig.Body) = (hero, new FramingBody { Distance = 10, Damping = Vector3.One });
        var updates = 0;
        CameraRig.Current.Updated.Add(_ => updates++);
        // Asks for an update by hand each frame. The count at the end proves that the rigs still
        // update once a frame.
        Host.On(FramePhase.LateUpdate, brain.ManualUpdate);

        Host.Step();
        AssertNear(new(20, 0, -10), camera.SceneObject.Position);
        hero.Position = new(30, 0, 0);
        Host.RunFor(1);

        // After one second of damping a hundredth of the 10 units is left, so x is 30 - 0.1.
        AssertNear(new(29.9f, 0, -10), camera.SceneObject.Position);
        Assert.Equal(Time.Frame, updates);
    }

    private static RigCamera Rig(Vector3 position, int priority) =>
        new SceneObject { Position = position }
            .Spawn()
            .Add(new RigCamera { Priority = priority });
}
