/*
 * Tests drawing that is asked for anew in each frame and laid over the UI. Handlers in the update
 * phase request quads and labels, and one in the draw phase records the vertices. Requests count y
 * down from the top left, while the UI's vertices count it up from the bottom, so a y of 50
 * becomes 670 on a screen 720 high.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ImmediateDrawingTests : UiFixture
{
    private static ImmediateDrawing GL => ImmediateDrawing.Current;

    [Fact]
    public void WhatAFrameAsksForIsDrawnOverTheUiInThatFrameOnly()
    {
        var asking = true;
        var drawn = new List<UiVertex[]>();
        Solid(100, 100);
        Host.On(
            FramePhase.Update,
            () =>
            {
                if (!asking)
                    return;
                GL.MultMatrix(Matrix4x4.CreateTranslation(100, 50, 0));
                GL.PushMatrix();
                // The scale applies inside the translation, so the corner (10, 10) lands at 100 +
                // 20 and 50 + 20. The pop drops the scale but keeps the translation for the next
                // quad.
                GL.MultMatrix(Matrix4x4.CreateScale(2));
                GL.Quad(new(0, 0, 0), new(10, 0, 0), new(10, 10, 0), new(0, 10, 0), Color.Red);
                GL.PopMatrix();
                GL.Quad(new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0), Color.Red);
                GL.Label(new Rect(10, 20, 200, 200), "Running: Chase");
            }
        );
        Host.On(FramePhase.Draw, () => drawn.Add(UiSystem.Draw().Vertices.ToArray()));

        Host.Step();
        asking = false;
        Host.Step();

        // The quads come after the UI, the label's glyphs included, with y turned up.
        Assert.Equal(
            [new(100, 670), new(120, 670), new(120, 650), new(100, 650), new(100, 670), new(101, 670)],
            drawn[0][^8..^2].Select(vertex => vertex.Position)
        );
        Assert.Equal(4, drawn[1].Length);
        // The translation was applied outside the push and pop, yet it does not outlast its frame.
        Assert.Equal(Matrix4x4.Identity, GL.ModelView);
        Assert.DoesNotContain(UiSystem.ShownGraphics(), shown => shown.Graphic is Label);
    }

    [Fact]
    public void ALabelIsATextOfTheScreenWhoseCornerIsFromTheTopLeft()
    {
        Host.On(FramePhase.Update, () => GL.Label(new Rect(10, 20, 200, 200), "Running: Chase"));

        Host.Step();

        var label = Assert.Single(UiSystem.ShownGraphics(), shown => shown.Graphic is Label { Text: "Running: Chase" });
        Assert.Equal(new Vector2(10, 720 - 20), new Vector2(label.Area.XMin, label.Area.YMin + label.Area.Height));
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    public void WithCullingOnlyTheFacesTowardTheViewerAreKept(bool culling, bool inverted, int kept)
    {
        using var scope = Host.Enter();
        (GL.Culling, GL.InvertCulling) = (culling, inverted);
        Vector3[] clockwise = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];

        GL.Quad(clockwise[0], clockwise[1], clockwise[2], clockwise[3], Color.White);
        // The same corners in reverse order face the other way, so culling keeps one of the pair,
        // and inverting it swaps which.
        GL.Quad(clockwise[3], clockwise[2], clockwise[1], clockwise[0], Color.Black);

        Assert.Equal(kept, GL.Quads.Count);
        if (culling)
            Assert.Equal(inverted ? Color.Black : Color.White, GL.Quads[0].Color);
    }
}
