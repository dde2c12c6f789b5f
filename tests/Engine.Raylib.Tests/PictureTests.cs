/*
 * Draws small scenes in a real window and compares the colours that Look reads at chosen points.
 * Canvas, Node and Floor build the scenes: Node gives UI objects a size, and Floor gives flat
 * squares for the models. The 3D tests find their points by projecting world places through the
 * camera, while the UI tests measure from Middle. Several tests call Look twice, with one change
 * between, so that the second picture shows the effect of that change alone.
 */
using Engine.UI;

namespace Engine.Raylib.Tests;

public sealed class PictureTests : WindowFixture
{
    /// <summary>
    /// The centre of the 1280 by 720 picture, around which the UI nodes lie.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(QualityLevel.Low, 1)]
    [InlineData(QualityLevel.Medium, 0.5f)]
    [InlineData(QualityLevel.High, 1)]
    public void ARoofShowsItsTeamColourWhereTheCameraSaysAndShadesTheGround(QualityLevel quality, float renderScale)
    {
        (Screen.Settings.Quality, Screen.Settings.RenderScale) = (quality, renderScale);
        var camera = new SceneObject { Position = new(0, 12, -8), EulerAngles = new(55, 0, 0) }
            .Spawn()
            .Add<Camera>();
        // Almost straight down: over the roof's height of 3 the shadow shifts by only 0.03, so it
        // stays beneath the roof.
        SceneObject.Create("Sun").Add(new Sunlight { Direction = new Vector3(0.01f, -1, 0) });
        Floor(Vector3.Zero, 30, Color.Gray).CastShadows = false;
        var roof = Floor(new Vector3(4, 3, 1), 1, new Paint(Color.White, Team: 1));
        // The roof's white paint belongs to team 1, so it must come out in the tint, exactly blue.
        roof.Material.SetColor(MaterialProperty.Tint, Color.Blue);

        // Roof, ground under it, and open ground mirrored to the other side. The sight line to the
        // second place passes height 3 at z = -1.25, short of the roof's edge at z = 0, so the
        // roof does not hide it.
        Vector3[] places = [new(4, 3, 1), new(4, 0, 1), new(-4, 0, 1)];
        var seen = Look([.. places.Select(place => camera.WorldToScreen(place).XY)]);

        Assert.Equal(Color.Blue, seen[0]);
        // The ground is gray, so red alone measures its brightness: the shadow must keep 40 to 80
        // percent of it.
        Assert.InRange(seen[1].R / seen[2].R, 0.4f, 0.8f);
    }

    [Fact]
    public void AFlashPalesAModelButKeepsItsColoursAndShadingApart()
    {
        var camera = new SceneObject { Position = new(0, 12, -8), EulerAngles = new(55, 0, 0) }
            .Spawn()
            .Add<Camera>();
        SceneObject.Create("Sun").Add(new Sunlight { Direction = new Vector3(0.3f, -1, 0.2f) });
        var green = Floor(new Vector3(-2, 0, 1), 1, Color.Hex(0x2E7D32));
        var leaf = Floor(new Vector3(2, 0, 1), 1, Color.Hex(0x8BC34A));
        var slope = Floor(new Vector3(0, 0, 4), 1, Color.Hex(0x2E7D32));
        // The same paint as green, but tilted by 60 degrees, so the sun shades it differently.
        slope.SceneObject.EulerAngles = new Vector3(0, 0, 60);
        Vector3[] places = [new(-2, 0, 1), new(2, 0, 1), new(0, 0, 4)];
        var points = places.Select(place => camera.WorldToScreen(place).XY).ToArray();
        var plain = Look(points);

        foreach (var renderer in new[] { green, leaf, slope })
            renderer.Material.SetFloat(MaterialProperty.HitLight, 1);
        var flashed = Look(points);

        Assert.All(Enumerable.Range(0, 3), at => Assert.True(Brightness(flashed[at]) > Brightness(plain[at]) + 0.1f));
        // Two paints, and one paint under sun and under shade, are still told apart at the height of the flash.
        Assert.True(Difference(flashed[0], flashed[1]) > Difference(plain[0], plain[1]) / 3);
        // A flash to plain white would bring these differences to zero; at least a third must
        // remain.
        Assert.True(Difference(flashed[0], flashed[2]) > Difference(plain[0], plain[2]) / 3);
    }

    /// <summary>
    /// The mean of the channels without alpha: 0 for black, 1 for white.
    /// </summary>
    private static float Brightness(Color color) => (color.R + color.G + color.B) / 3;

    private static float Difference(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);

    [Fact]
    public void AModelInTheUiIsClippedByItsMaskAndFadedByItsGroup()
    {
        // The mask's edges lie 50 from the middle, so the point at 45 is inside and the one at 55
        // outside, though the model reaches 200.
        var frame = Node(Canvas(), new Vector2(100));
        frame.Add<ClipMask>();
        var group = frame.Add<CanvasGroup>();
        var model = Floor(Vector3.Zero, 200, Color.Red);
        // Unlit, because the scene has no sun and the test compares pure colours.
        model.SharedMaterial = Material.Unlit;
        model.SceneObject.SetParent(frame);
        // Floor builds its square lying flat; this turns it upright to face the viewer.
        model.SceneObject.LocalEulerAngles = new Vector3(-90, 0, 0);

        Assert.Equal([Color.Red, Color.Black], Look(Middle + new Vector2(45), Middle + new Vector2(55)));

        group.Alpha = 0.5f;
        // Half of red over the black background leaves a red of 0.5.
        Assert.Equal(0.5f, Look(Middle)[0].R, 0.01f);
    }

    [Fact]
    public void FogHasClearHolesAndGrayscaleDrainsColour()
    {
        var image = Node(Canvas(), new Vector2(400)).Add(new RawImage { Texture = Texture.White, Color = Color.Red });
        image.Material = new Material(Shading.Fog)
            .SetFloat("_Radius", 0.1f)
            .SetVector("_Transform_4", new(-0.25f, -0.25f, 0, 0));
        // An offset of 100 is a quarter of the 400-wide image, as is the 0.25 in the vector. The
        // hole shows the black behind, the other point the image's red.
        Assert.Equal([Color.Black, Color.Red], Look(Middle + new Vector2(100), Middle - new Vector2(100)));

        image.Material = new Material(Shading.Grayscale).SetFloat("_GrayscaleAmount", 1);
        var gray = Look(Middle)[0];
        // Pure red has no blue, so equal channels above zero mean that the colour was drained and
        // not merely darkened.
        Assert.True(gray.R > 0 && gray.R == gray.B);
    }

    [Fact]
    public void ATextureIsUprightAndShowsLaterWrites()
    {
        var texture = Texture.Paint(8, 8, (_, down) => down < 0.5f ? Color.Red : Color.Blue);
        Node(Canvas(), new Vector2(400)).Add(new RawImage { Texture = texture });
        Vector2[] points = [Middle + new Vector2(0, 100), Middle - new Vector2(0, 100)];
        Assert.Equal([Color.Red, Color.Blue], Look(points));

        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        // All pixels turn white, but only columns 2 to 5 of rows 4 to 7 are marked. A texel covers
        // 50 units, so the upper point falls in row 2 and stays red, while the lower falls in row
        // 6 and turns white.
        texture.MarkChanged(new PixelRect(2, 4, 4, 4));
        Assert.Equal([Color.Red, Color.White], Look(points));
    }

    private static SceneObject Canvas() => Node(null, Vector2.Zero).Add<Canvas>().SceneObject;

    private static SceneObject Node(SceneObject? parent, Vector2 size)
    {
        var node = SceneObject.Create("Node", parent);
        node.Add<RectTransform>().SizeDelta = size;
        return node;
    }

    /// <summary>
    /// The square is centred on its position with edges of twice half: 30 gives a floor 60 wide.
    /// </summary>
    private static MeshRenderer Floor(Vector3 position, float half, Paint paint)
    {
        var mesh = new MeshBuilder().Quad(
            new(-half, 0, -half),
            new(-half, 0, half),
            new(half, 0, half),
            new(half, 0, -half),
            paint
        );
        return new SceneObject { Position = position }
            .Spawn()
            .Add(new MeshRenderer { Mesh = mesh.Build() });
    }
}
