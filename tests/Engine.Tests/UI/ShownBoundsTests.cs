using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ShownBoundsTests : UiFixture
{
    [Fact]
    public void OnlyWhatIsSeenCountsAndATextTakesTheWidthOfItsLetters()
    {
        var panel = Node(new Image(), 600, 400);
        var bar = Solid(100, 20, under: panel);
        bar.SceneObject.Position = new Vector3(640, 300, 0);
        var faded = Solid(50, 50, under: panel);
        faded.SceneObject.Position = new Vector3(200, 600, 0);
        faded.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        var hidden = Solid(50, 50, under: panel);
        hidden.SceneObject.SetActive(false);
        Node(new Label(), 300, 20, under: panel);
        var name = Node(new Label { Text = "Robin", Alignment = Align.Center }, 300, 20, under: panel);
        name.SceneObject.Position = new Vector3(640, 330, 0);
        Host.Step();

        var letters = name.PreferredWidth;
        Assert.InRange(letters, 1, 299);
        Assert.Equal(
            Rect.FromMinMax(new Vector2(590, 290), new Vector2(690, 340)) with
            {
                X = MathF.Min(590, 640 - letters / 2),
                Width = MathF.Max(100, letters),
            },
            ShownBounds.Of(panel.Rect)
        );
    }

    /// <summary>
    /// What is switched on or off in the frame counts at once, before a layout pass has looked at it: a bar that comes up
    /// with a hit is measured with its contents, and one that goes with a fade's end is not.
    /// </summary>
    [Fact]
    public void WhatIsSwitchedOnOrOffCountsBeforeTheNextLayout()
    {
        var plate = Node(new Image(), 200, 100);
        var bar = Solid(100, 20, under: plate);
        bar.SceneObject.Position = new Vector3(640, 300, 0);
        var badge = Solid(20, 20, under: plate);
        badge.SceneObject.Position = new Vector3(700, 300, 0);
        bar.SceneObject.SetActive(false);
        Host.Step();

        bar.SceneObject.SetActive(true);
        badge.Enabled = false;

        Assert.Equal(new Rect(590, 290, 100, 20), ShownBounds.Of(plate.Rect));
    }
}
