/*
 * Checks that a WorldText keeps a screen label over a point in the world, and hides or removes
 * that label along with its owner, each change taking effect at the next host step.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class WorldTextTests : UiFixture
{
    private readonly Camera camera;

    public WorldTextTests() => camera = SceneObject.Create("Camera").Add<Camera>();

    [Fact]
    public void StandsWhereTheCameraSeesItsPointAndHidesBehindTheCameraOrWhenSwitchedOff()
    {
        var machine = SceneObject.Create("Machine");
        machine.Position = new Vector3(2, 1, 10);
        var text = machine.Add(new WorldText { Text = "43%", Offset = Vector3.Up });
        Host.Step();

        var label = text.Shown!;
        // The point is the machine's position plus the offset, (2, 1, 10) + (0, 1, 0). The label
        // lands on it rounded to whole pixels.
        var seen = camera.WorldToScreen(new Vector3(2, 2, 10));
        Assert.True(label.IsActiveAndEnabled);
        Assert.Equal("43%", label.Text);
        Assert.Equal(Vector3.Round(seen.WithZ(0)), label.SceneObject.Position);
        Assert.Contains(UiSystem.ShownGraphics(), shown => shown.Graphic == label);

        machine.Position = new Vector3(2, 1, -10);
        Host.Step();
        Assert.False(label.IsActiveAndEnabled);

        // Back in front of the camera, so only the switch can keep the label hidden.
        machine.Position = new Vector3(2, 1, 10);
        text.Enabled = false;
        Host.Step();
        Assert.False(label.IsActiveAndEnabled);

        machine.Destroy();
        Host.Step();
        Assert.True(label.IsGone());
    }
}
