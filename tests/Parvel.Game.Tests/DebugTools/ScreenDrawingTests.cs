/*
 * Draws through one EngineDrawImpl and reads back the quads, labels and matrix held by
 * ImmediateDrawing.Current. The constructor enters the host's scope before a test draws, and
 * Dispose leaves that scope before disposing of the host. Circle and Rect measure in units from
 * the middle of the screen with Y up, five pixels to the unit, while SpriteGUI and Text take pixel
 * positions.
 */
namespace Parvel.Game.Tests.DebugTools;

/// <summary>The screen shapes, read back as the quads and labels of the engine's immediate drawing at 1280x720.</summary>
public sealed class ScreenDrawingTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped();
    private readonly HostScope scope;
    private readonly EngineDrawImpl drawer = new() { Draw = true };

    public ScreenDrawingTests() => scope = host.Enter();

    private static ImmediateDrawing GL => ImmediateDrawing.Current;

    public void Dispose()
    {
        scope.Dispose();
        host.Dispose();
    }

    [Fact]
    public void ACircleIsTheOutlineOfItsSquareFromTheScreensCentreWithYUp()
    {
        drawer.Circle(new CircleShapeHandle(1, Vector2.Zero, Color.Red, 0.1f, Color.Green));

        // Four quads form the outline, and the red fill colour never appears. The square has one
        // corner at the centre (640, 360) and reaches 2 * 5 + 0.1 * 5 = 10.5 pixels right and up,
        // and up means a smaller pixel Y, hence 349.5.
        Assert.Equal(4, GL.Quads.Count);
        Assert.All(GL.Quads, quad => Assert.Equal(Color.Green, quad.Color));
        // Two units across and a tenth of a unit of outline beyond, five pixels to the unit.
        Assert.Equal((640f, 349.5f, 650.5f, 360f), Bounds(GL.Quads));
        Assert.Equal(Matrix4x4.Identity, GL.ModelView);
    }

    [Fact]
    public void ARectangleTurnsAboutItsPivotAtItsPosition()
    {
        drawer.Rect(new RectShapeHandle(new(4, 2), new(10, 0), 90, Color.Red, 0, Color.Blue, new(0.5f, 0.5f)));

        // Four by two, turned upright about its middle, ten units right of the centre.
        var (left, top, right, bottom) = Bounds(GL.Quads);
        // The middle lies at 640 + 10 * 5 = 690, and the turned shape is 10 pixels wide and 20
        // high. Rounding absorbs the float error of the rotation.
        Assert.Equal(
            (685f, 350f, 695f, 370f),
            (MathF.Round(left), MathF.Round(top), MathF.Round(right), MathF.Round(bottom))
        );
    }

    [Fact]
    public void WithoutDrawOnlyTheTextIsShownAndTheFrameOfAPictureLeavesTheMatrixAsItWas()
    {
        drawer.Draw = false;
        var sprite = new SpriteHandle
        {
            Position = new(20, 30),
            TextureRect = new(16, 8),
            Scale = new(2, 2),
            Color = Color.White,
        };

        drawer.Circle(new CircleShapeHandle(1, Vector2.Zero, Color.Red, 1, Color.Red));
        drawer.Rect(new RectShapeHandle { Size = Vector2.One, OutlineThickness = 1 });
        drawer.Sprite(sprite);
        drawer.SpriteGUI(sprite);
        // This has to be checked before Text, which leaves the matrix moved to the middle of the
        // screen.
        Assert.Equal(Matrix4x4.Identity, GL.ModelView);
        drawer.Text(new TextHandle(new(10, 60), "Bot · left"));

        Assert.Empty(GL.Quads);
        Assert.Equal([new ImmediateLabel(new Rect(10, 60, 200, 200), "Bot · left")], GL.Labels);
        Assert.Equal(Matrix4x4.CreateTranslation(640, 360, 0), GL.ModelView);
        // The size is the texture rectangle times the scale: 16 * 2 by 8 * 2.
        Assert.Equal(new Vector2(32, 16), sprite.Size);
    }

    [Fact]
    public void APicturesFrameOnTheScreenStandsWhereItSaysInPixels()
    {
        drawer.SpriteGUI(
            new SpriteHandle
            {
                Position = new(20, 30),
                TextureRect = new(16, 8),
                Scale = Vector2.One,
            }
        );
        // DrawUI is the switch that hides text; Draw does not affect it.
        drawer.DrawUI = false;
        drawer.Text(new TextHandle(default, "hidden"));

        // The frame ends one pixel beyond the 16 by 8 picture: 20 + 16 + 1 = 37 and 30 + 8 + 1 =
        // 39.
        Assert.Equal((20f, 30f, 37f, 39f), Bounds(GL.Quads));
        Assert.Empty(GL.Labels);
        Assert.False(GL.InvertCulling);
    }

    /// <summary>
    /// Looks at all four corners of each quad, so turned quads are measured correctly too. Min and
    /// Max throw if nothing was drawn.
    /// </summary>
    private static (float Left, float Top, float Right, float Bottom) Bounds(IEnumerable<ImmediateQuad> quads)
    {
        var corners = quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).ToList();
        return (corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }
}
