namespace Parvel.Content.Tests;

public sealed class PuppetPreviewTests : UiFixture
{
    /// <summary>
    /// A drag aims from where the pivot stands at that moment, and once it ends the pivot eases back to its first angle
    /// by at most four degrees a frame, then rests there.
    /// </summary>
    [Fact]
    public void A_dragged_pivot_follows_the_drag_and_eases_back_to_its_first_angle()
    {
        var start = Quaternion.Euler(0, 30, 0);
        var pivot = new SceneObject("Pivot") { LocalRotation = start };
        var camera = new SceneObject("Preview")
            .Add(
                new PuppetCameraController
                {
                    _cameraPivot = pivot,
                    min = 90,
                    max = 90,
                }
            )
            .SceneObject;
        pivot.Spawn();
        var controller = camera.Spawn().Get<PuppetCameraController>()!;
        var surface = new PuppetRendererController { PuppetCamera = controller };

        surface.OnDrag(new PointerEvent { Delta = new Vector2(10, 0) });
        Host.Step(0.02);
        surface.OnDrag(new PointerEvent { Delta = new Vector2(10, 0) });
        Host.Step(0.02);
        Assert.Equal(10, Quaternion.Angle(start, pivot.LocalRotation), 0.01f);

        surface.OnEndDrag(new PointerEvent());
        var turns = new List<float>();
        for (var frame = 0; frame < 10; frame++)
        {
            var before = pivot.LocalRotation;
            Host.Step(0.02);
            turns.Add(Quaternion.Angle(before, pivot.LocalRotation));
        }

        Assert.All(turns, turn => Assert.InRange(turn, 0, 4 * (1 - 0.02f) + 0.001f));
        Assert.Equal(0, Quaternion.Angle(start, pivot.LocalRotation), 0.01f);
        Assert.Equal(0, turns[^1]);
    }
}
