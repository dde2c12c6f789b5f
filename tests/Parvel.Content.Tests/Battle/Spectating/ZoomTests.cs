/*
 * Runs the zoom system beside a slider that starts switched off, and checks who may zoom and that
 * the zoom width and the slider stay equal. Each test calls Setup itself, after adding an observer
 * tag or leaving it out, since Setup decides by that tag.
 */
namespace Parvel.Content.Tests;

public sealed class ZoomTests : UiFixture
{
    private readonly UIZoomSliderComponent slider;
    private readonly ZoomComponent zoom = new() { ZoomSpeed = 2 };

    public ZoomTests()
    {
        var canvas = SpawnCanvas();
        var control = Ui.Slider(out _);
        // Off from the start, so that finding it active later proves that Setup switched it on.
        control.SetActive(false);
        control.SetParent(canvas.View!.SceneObject);
        slider = control.Add(new UIZoomSliderComponent());
        Spawn(zoom, new ZoomSystem());
    }

    [Fact]
    public void Nobody_but_an_observer_zooms()
    {
        zoom.Setup();
        World.Command(new SetZoomCommand(0.8f));
        Wheel();

        Assert.False(zoom.IsSetup);
        Assert.False(slider.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_observer_starts_in_the_middle_and_the_wheel_and_the_slider_agree_within_its_ends()
    {
        Spawn(new ObserverTagComponent());
        zoom.Setup();
        Assert.True(slider.SceneObject.ActiveSelf);
        Assert.Equal((0.5f, 0.5f), (zoom.CurrentWidth!.CurrentValue, slider.Slider.Value));

        // A wheel at rest, or turned by less than the speed, zooms out.
        Wheel();
        Assert.InRange(zoom.CurrentWidth.CurrentValue, 0.4f, 0.4999f);
        Assert.Equal(zoom.CurrentWidth.CurrentValue, slider.Slider.Value);

        // 3 lies beyond the range, so both the width and the slider must stop at 1.
        World.Command(new SetZoomCommand(3));
        Assert.Equal((1f, 1f), (zoom.CurrentWidth.CurrentValue, slider.Slider.Value));
    }

    /// <summary>
    /// The input carries no wheel value, so it stands for a wheel at rest.
    /// </summary>
    private void Wheel()
    {
        Host.RunFor(0.02f);
        World.Command(new InputCommand(new InputContext(new InputAction(InputNames.Zoom, InputActionKind.Value))));
    }
}
