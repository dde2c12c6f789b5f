/*
 * Checks the geometry, node trees, effects and clips that the content kit builds. The mesh tests
 * bake parts into a Model and measure its triangles, while the node test creates scene objects
 * from one and compares positions and shared meshes. The effect and clip tests need time to pass,
 * so they step an engine host of their own.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// Volumes follow from the dimensions: the box is 1·2·3 = 6, the box tapered to a point is a
    /// pyramid of 3/3 = 1, the beam runs 5 long at 1 by 1, and the slab is 9 less a notch of 2.
    /// </summary>
    private static readonly Dictionary<string, (Part Part, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3, Wood), 6),
        ["mirrored box"] = (Box(1, 2, 3, Wood).Turn(10, 20, 30).At(1, 0, 0).FlipX(), 6),
        ["tapered box"] = (Box(1, 3, 1, Wood, bevel: 0).Taper(0), 1),
        ["cylinder"] = (Cylinder(1, 2, Wood, sides: 32), MathF.Tau),
        ["ball"] = (Ball(1, Wood, sides: 32), 4.19f),
        ["lump"] = (Lump(1, Wood), 3.66f),
        ["torus"] = (Torus(1, 0.2f, Wood, sides: 32), 0.163f),
        ["beam"] = (Beam((1, 1, 1), (4, -3, 1), 1, Wood), 5),
        ["concave clockwise slab"] = (Slab(Wood, 1, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 7),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void APrimitiveIsClosedAndFacesOutward(string name)
    {
        var (part, expected) = Solids[name];
        var mesh = new Model(name, part).Mesh;
        var vertices = mesh.Vertices.ToArray();
        var faces = mesh.Indices.ToArray().Select(index => vertices[index].Position).Chunk(3).ToList();

        // Adds the signed volumes of the tetrahedra between the origin and the triangles. Faces
        // wound inward count as negative, so an inside-out solid fails the range below.
        var volume = faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;
        // Area vectors cancel out over a closed surface; a missing triangle leaves its own vector
        // over.
        var openArea = faces.Aggregate(
            Vector3.Zero,
            (sum, face) => sum + Vector3.Cross(face[1] - face[0], face[2] - face[0])
        );
        // The range leaves room for bevels and flat facets, which take a little off the ideal
        // volume.
        Assert.InRange(volume / expected, 0.93f, 1.05f);
        Assert.InRange(openArea.Length(), 0, 0.001f);
    }

    [Fact]
    public void OnlyFacesBuriedInSomethingOpaqueAreDropped()
    {
        var core = Box(1, 1, 1, Gold, bevel: 0).Up(1);
        int Triangles(Part other) => new Model("Pair", core, other).Mesh.TriangleCount;

        // A plain box has 12 triangles, so 12 means the core vanished and 24 means both boxes
        // stayed. Faces behind something see-through, or coinciding with an equal box, are kept.
        Assert.Equal(12, Triangles(Box(3, 3, 3, Wood, bevel: 0)));
        Assert.Equal(24, Triangles(Box(3, 3, 3, Wood.Faded(0.5f), bevel: 0)));
        Assert.Equal(24, Triangles(core));
    }

    [Fact]
    public void AMirroredNodeChangesSidesAndKeepsAPlainTransform()
    {
        var wing = Node("WingR", Box(1, 1, 1, Team).At(2, 0, 0), Node("TipR").At(3, 0, 0)).Yaw(30).At(1, 0, 0);
        var model = new Model("Bird", wing.MirrorX().Scale(2), Node("Eye", Ball(1, Fire)).Using(Material.Glow));

        var bird = model.Create();

        var tip = bird.Find("WingR/TipR")!.Position;
        // The tip stands 3 along a wing yawed by 30°, which gives (2.598, 0, -1.5). Moving by 1
        // and doubling makes (7.196, 0, -3), and 7.196 is 2 + 3√3.
        Assert.InRange(Vector3.Distance(new(2 + 3 * MathF.Sqrt(3), 0, -3), tip), 0, 0.001f);
        Assert.InRange(Vector3.Distance(tip with { X = -tip.X }, bird.Find("WingL/TipL")!.Position), 0, 0.001f);
        // Mirroring and scale go into the meshes, not the transform: the box centre at 2 is found
        // at 4 and -4.
        Assert.Equal(Vector3.One, bird.Find("WingL")!.LocalScale);
        Assert.Equal([4f, -4f], bird.Require<RigRenderer>().Parts.Select(part => MathF.Round(part.Mesh.Center.X, 2)));
        Assert.Same(Material.Glow, bird.Find("Eye")!.Require<MeshRenderer>().SharedMaterial);
        Assert.Same(bird.Require<RigRenderer>().Parts[0].Mesh, model.Create().Require<RigRenderer>().Parts[0].Mesh);
    }

    [Fact]
    public void ALayeredEffectPlaysAsOneAndEndsWithinItsLength()
    {
        using var host = EngineHost.Stepped();
        var effect = Effects.Explosion().OnDemand();
        var emitter = effect.Place(SceneObject.Create("Bomb"));
        int Particles() => emitter.GetAllInChildren<ParticleEmitter>().Sum(layer => layer.Particles.Length);

        host.RunFor(0.1);
        Assert.Equal(0, Particles());
        emitter.Play();
        host.RunFor(0.3);
        Assert.True(Particles() > 0 && emitter.IsPlaying);
        // With the 0.3 s already played, this ends 0.3 s past the effect's length.
        host.RunFor(effect.Length);
        Assert.False(Particles() > 0 || emitter.IsPlaying);
    }

    [Fact]
    public void AUiClipFadesAndSlidesANodeFromWhereItStands()
    {
        using var host = EngineHost.Stepped();
        var panel = SceneObject.Create("Panel");
        var rect = panel.Add<Engine.UI.RectTransform>();
        rect.AnchoredPosition = new(100, 0);
        var show = Clips.Clip("Show", 0.3f).PopIn().Slide("", (0, 0, -40, 0), (1, 0));

        panel.Add(new ClipPlayer { Clips = [show], PlayOnEnable = true });
        // No frame has run yet, so the clip's first pose must apply as soon as the player is
        // added. The slide is an offset from the panel's own place: 0 - 40 = -40, with X still
        // 100.
        Assert.Equal((0, new(100, -40)), (panel.Require<Engine.UI.CanvasGroup>().Alpha, rect.AnchoredPosition));
        host.RunFor(0.5);
        Assert.Equal((1, new(100, 0)), (panel.Require<Engine.UI.CanvasGroup>().Alpha, rect.AnchoredPosition));
    }
}
