/*
 * Tests how the UI turns its nodes into draw commands, vertices and atlas pages. The tests build
 * nodes with the fixture's Node and Solid, step the host where state must catch up, and read what
 * UiSystem.Draw returns or the quads of an image's mesh. The numbers rest on a screen of 1280 by
 * 720.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class DrawingTests : UiFixture
{
    [Fact]
    public void BatchesBreakOnlyAtMasksAndModels()
    {
        Node(new Label { Text = "ab" }, under: Solid(300, 300));
        var mask = Node(new ClipMask(), 100, 100, under: Node(new CanvasGroup { Alpha = 0.5f }));
        Solid(50, 50, mask);
        Solid(50, 50, mask).Rect.AnchoredPosition = new Vector2(0, 500);
        var model = mask.SceneObject.AddChild("Model").Add<MeshRenderer>();
        Host.Step();

        var list = UiSystem.Draw();

        PixelRect screen = new(0, 0, 1280, 720),
            masked = new(590, 310, 100, 100);
        // The two glyphs and the solid share one command of 3 quads. The mask of 100 sits in the
        // middle, from 640 - 50 and 360 - 50. The solid moved by 500 falls wholly outside it, so
        // one masked quad is left.
        Assert.Equal(
            [(DrawKind.Quads, screen, 3), (DrawKind.Quads, masked, 1), (DrawKind.Models, masked, 1)],
            list.Commands.ToArray().Select(command => (command.Kind, command.Clip, command.Count))
        );
        Assert.Equal(new UiModel(model, 0.5f), list.Models[0]);
        // White at half alpha has its colour multiplied by the alpha too, which gives 128 in all
        // four channels.
        Assert.Equal(new PackedColor(128, 128, 128, 128), list.Vertices[^1].Color);
    }

    /// <summary>What a node draws as a model is sought again when its behaviours change, not once for good.</summary>
    [Fact]
    public void AModelPutOnANodeAfterItWasDrawnIsDrawnAndOneSwitchedOffOrTakenAwayIsNot()
    {
        var node = Solid(100, 100).SceneObject;
        Host.Step();
        Assert.Empty(UiSystem.Draw().Models.ToArray());

        var model = node.Add<MeshRenderer>();
        var other = node.Add<MeshRenderer>();
        Host.Step();
        Assert.Equal([new UiModel(model, 1), new UiModel(other, 1)], UiSystem.Draw().Models.ToArray());

        model.Enabled = false;
        Host.Step();
        Assert.Equal([new UiModel(other, 1)], UiSystem.Draw().Models.ToArray());

        // Taken away at the end of the frame, and so missing from the next.
        other.Remove();
        Host.Step();
        Host.Step();
        Assert.Empty(UiSystem.Draw().Models.ToArray());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AControlThatCannotBeUsedFadesWithItsSurfaceWhateverElseListens(bool isLocked, bool isGroupLocked)
    {
        var surface = Solid(100, 100, Node(new CanvasGroup { Interactable = !isGroupLocked }));
        var control = surface.SceneObject.Add(new Button { Interactable = !isLocked, TargetGraphic = surface });
        control.Look = control.Look with { DisabledAlpha = 0.5f };
        // A second control on the same node, with no look of its own, must not undo the button's
        // fade to 255 × 0.5, rounded to 128.
        surface.SceneObject.Add(new Toggle { Look = ControlLook.None });
        Host.Step();

        Assert.Equal(ControlState.Disabled, control.State);
        Assert.Equal(128, UiSystem.Draw().Vertices[^1].Color.A);
    }

    [Theory]
    [InlineData(FillDirection.Right, 0.3f, 0.3f, 45, 0)]
    [InlineData(FillDirection.Down, -1, 0, 0, 0)]
    [InlineData(FillDirection.Clockwise, 0.125f, 0.125f, -5, 45)]
    [InlineData(FillDirection.CounterClockwise, 0.75f, 0.75f, 45, 45)]
    public void AFilledImageCoversItsShare(FillDirection direction, float amount, float share, int emptyX, int emptyY)
    {
        var sprite = ShapeSprite.Of(new Shape { Radius = 10 });
        var image = Node(
            new Image
            {
                Sprite = sprite,
                Type = ImageType.Filled,
                FillDirection = direction,
                FillAmount = amount,
            },
            100,
            100
        );

        var quads = image.Mesh.Quads.ToArray();

        // An eighth clockwise is the triangle from the centre to the top middle and the top right
        // corner, 1250 of 10000, so (-5, 45) stays empty. An amount of -1 counts as 0 and covers
        // nothing.
        Assert.Equal(share, quads.Sum(Area) / (100 * 100), precision: 3);
        Assert.DoesNotContain(quads, quad => Box(quad).Contains(new Vector2(emptyX, emptyY)));

        static Rect Box(UiQuad quad) =>
            Rect.FromMinMax(
                Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), quad.C.Position),
                Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), quad.C.Position)
            );

        // Half the cross product of the diagonals gives the area of slanted quads as well as
        // upright ones, and Math.Abs makes the winding irrelevant. For a full image it is 20000 /
        // 2.
        static float Area(UiQuad quad) =>
            Math.Abs(Vector2.Cross(quad.C.Position - quad.A.Position, quad.D.Position - quad.B.Position)) / 2;
    }

    [Fact]
    public void SpritesAreRasterisedAtTheirSizeOnScreenAndTheAtlasStaysBounded()
    {
        var image = Node(new Image { Sprite = Sprite.Placeholder }, 40, 40);
        Screen.Settings.Size = new Resolution(2560, 1440);
        Host.Step();
        var quad = image.Mesh.Quads[0];
        // The screen is now twice as wide and high, so a node of 40 units covers 80 pixels and
        // needs 80 texels.
        Assert.Equal(80, (quad.B.Uv.X - quad.A.Uv.X) * quad.Texture.Width, precision: 1);

        HashSet<Texture> pages = [];
        for (int size = 520; size < 620; size += 10)
        {
            image.Rect.SizeDelta = new Vector2(size);
            pages.Add(UiSystem.Draw().Commands[0].Texture!);
        }

        // Ten sizes pass through but may use no more than four pages between them, so rasters that
        // are no longer shown have to give up their room.
        Assert.InRange(pages.Count, 1, 4);
    }

    [Fact]
    public void WhenASceneGoesWhatIsStillShownGathersOnOnePage()
    {
        var small = Node(new Image { Sprite = Sprite.Placeholder }, 1400, 1400);
        Host.Step();
        UiSystem.Draw();
        small.Rect.SizeDelta = new Vector2(500);
        Node(new Image { Sprite = Sprite.Placeholder }, 1200, 1200);
        Host.Step();
        Assert.Equal(2, PagesDrawn());

        // The scene is empty and both images outlive it: unloading it is itself what makes the
        // shown sprites gather. On one page they need no change of texture, hence the single
        // command.
        Host.Scenes.Unload(Host.Scenes.Create("Gone"));
        Host.Step();

        Assert.Equal(1, PagesDrawn());
        Assert.Single(UiSystem.Draw().Commands.ToArray());

        static int PagesDrawn() =>
            UiSystem.Draw().Commands.ToArray().Select(command => command.Texture).Distinct().Count();
    }
}
