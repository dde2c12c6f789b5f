/*
 * Tests which renderers a render list gathers, in what order and in how many batches, along with
 * the meshes, materials, shadow view and debug lines around it. Place spawns a board into the
 * world, and Collect fills the one shared list from a camera at the origin that looks along +Z.
 * Each Collect begins that list anew, so its result must be read before the next call. With this
 * camera an instance's Z.W is both its world z and its depth, which is how Depths tells boards
 * apart.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public sealed class RenderListTests : IDisposable
{
    /// <summary>
    /// A field of view of 90 degrees and an aspect of 1 make half the view's width equal to the
    /// depth, so at z = 10 the view ends at x = 10.
    /// </summary>
    private static readonly RenderView Ahead = new(
        Vector3.Zero,
        Quaternion.Identity,
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100)
    );

    private readonly EngineHost host = EngineHost.Stepped();
    private readonly RenderList list = new();
    private readonly Mesh board = Board();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(10.9f, 10, true)]
    [InlineData(11.5f, 10, false)]
    [InlineData(0, -2, false)]
    [InlineData(0, 101, false)]
    public void OnlyWhatReachesIntoTheViewIsDrawn(float x, float z, bool isDrawn)
    {
        // The board reaches 1 to each side. At x = 10.9 its near edge is at 9.9, inside the limit
        // of 10; at 11.5 it is at 10.5, outside.
        Place(board, z, x);

        Assert.Equal(isDrawn ? 1 : 0, Collect().Instances.Length);
    }

    [Fact]
    public void HiddenDisabledDestroyedAndMaskedRenderersAreLeftOut()
    {
        var renderers = Enumerable.Range(1, 5).Select(z => Place(board, z)).ToArray();
        renderers[0].SceneObject.SetActive(false);
        renderers[1].Enabled = false;
        renderers[3].SceneObject.DestroyNow();
        renderers[4].SceneObject.Layer = Layers.Intro;

        // The boards stand at z 1 to 5. Four drop out, each for a different reason, and the one at
        // 3 remains.
        Assert.Equal([3], Depths(Collect(mask: ~Layers.Mask(Layers.Intro))));
    }

    [Fact]
    public void OneMeshIsOneBatchWhateverItsMaterialValuesUnlessMirrored()
    {
        var other = Board();
        for (var z = 1; z <= 10; z++)
            Place(z % 2 == 0 ? board : other, z).Material.SetColor(MaterialProperty.Tint, new Color(z / 10f, 0, 0));
        // Ten boards share two meshes, five each, and their differing tints travel with the
        // instances instead of splitting the batches.
        Assert.Equal([5, 5], Collect().Batches.ToArray().Select(batch => batch.Count));
        Assert.All(list.Instances.ToArray(), each => Assert.Equal(each.Z.W / 10, each.Look.TintAndFlash.X));

        Place(board, 5).SceneObject.LocalScale = new Vector3(-1, 1, 1);
        Assert.Single(Collect().Batches.ToArray(), batch => batch.State.IsMirrored);
    }

    [Fact]
    public void SeeThroughThingsFollowSolidOnesFarToNearUnlessTheirQueueSaysOtherwise()
    {
        Place(board, 2).SharedMaterial = Material.Glow;
        Place(board, 1);
        Place(board, 9).SharedMaterial = new Material(Material.Glow) { RenderQueue = RenderQueue.Overlay };
        Place(board, 7).SharedMaterial = Material.Glow;
        Place(board, 3).Material.SetFloat(MaterialProperty.Alpha, 0);

        // The solid board at 1 comes first, then the glowing ones at 7 and 2. The board at 9 is
        // farthest, but its overlay queue puts it last, and the one at 3 has an alpha of 0 and is
        // dropped.
        Assert.Equal([1, 7, 2, 9], Depths(Collect()));
    }

    [Fact]
    public void AFadedRigLaysDownAllItsDepthBeforeAnyColourAndHasOneBlob()
    {
        var root = SceneObject.Create("Hero");
        root.Position = new Vector3(0, 1, 5);
        var rig = root.Add(
            new RigRenderer { Parts = [new(root.AddChild("A"), board), new(root.AddChild("B"), Board())] }
        );
        Assert.Equal(4, Collect(RenderPass.ColorWithBlobs).QuadVertices.Length);

        rig.Material.SetFloat(MaterialProperty.Alpha, 0.3f);

        // Depth comes first so that no part shows through another when the colours are blended.
        // The parts use different meshes and cannot share a batch, which makes four.
        Assert.Equal(
            [Blending.DepthOnly, Blending.DepthOnly, Blending.Alpha, Blending.Alpha],
            Collect().Batches.ToArray().Select(batch => batch.State.Blending)
        );
        Assert.True(Collect(RenderPass.Shadow).Batches.IsEmpty);
    }

    [Fact]
    public void AMaterialWriteTouchesNeitherTheSharedOneNorTheTemplateNorOtherCopies()
    {
        var template = new SceneObject("Crate").Add(new MeshRenderer { Mesh = board });
        template.Material.Color = Color.Red;
        var first = template.SceneObject.Instantiate().Require<MeshRenderer>();
        var second = template.SceneObject.Instantiate().Require<MeshRenderer>();

        first.Material.Color = Color.Blue;

        Assert.Same(board, first.Mesh);
        Assert.Equal(
            [Color.Blue, Color.Red, Color.Red],
            new[] { first, second, template }.Select(each => each.Material.Color)
        );
        first.RestoreSharedMaterials();
        Assert.Equal(Color.White, first.Material.Color);
    }

    [Fact]
    public void AMirroredCopyOfAFaceStillWindsTowardItsNormal()
    {
        // The board lies at z = 0, so a scale of -1 in z turns its normal but moves no corner out
        // of the plane. The index order has to be reversed, or the cross product below would still
        // point to -Z.
        var mesh = new MeshBuilder().Append(board, Matrix4x4.CreateScale(1, 2, -1)).Build();

        var corners = mesh.Indices[..3].ToArray().Select(index => mesh.Vertices[index].Position).ToArray();
        Assert.Equal(Vector3.UnitZ, mesh.Vertices[0].Normal);
        Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z > 0);
    }

    [Fact]
    public void TheShadowViewHoldsAllTheGroundThatTheCameraSees()
    {
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.7f, 16f / 9, 0.3f, 200);
        var camera = new RenderView(new Vector3(40, 20, -14), Quaternion.Euler(55, 0, 0), projection);

        var shadow = ShadowView.Fit(camera, Sunlight.Current, 2048);

        var ground = from x in Enumerable.Range(0, 80) from z in Enumerable.Range(-40, 80) select new Vector3(x, 0, z);
        var seen = ground.Where(point => camera.Sees(point, Vector3.Zero)).ToList();
        Assert.NotEmpty(seen);
        Assert.All(seen, point => Assert.True(shadow.View.Sees(point, Vector3.Zero)));
        // The upper bound keeps a view that merely covers far too much ground from passing.
        Assert.InRange(shadow.PixelSize, 0.005f, 0.04f);
    }

    [Fact]
    public void DebugLinesLastForTheirTime()
    {
        DebugLines.Line(Vector3.UnitZ, Vector3.One, Color.Red);
        DebugLines.Line(Vector3.UnitZ, Vector3.One, Color.Red, seconds: 1);
        // Each line draws four vertices. The untimed one lasts for its own frame, the other for a
        // second.
        Assert.Equal(8, Collect().QuadVertices.Length);
        host.Step();
        Assert.Equal(4, Collect().QuadVertices.Length);
        host.RunFor(1.1);
        Assert.Equal(0, Collect().QuadVertices.Length);
    }

    private static Mesh Board() =>
        new MeshBuilder().Quad(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), Color.White).Build();

    private static MeshRenderer Place(Mesh mesh, float z, float x = 0) =>
        new SceneObject { Position = new Vector3(x, 0, z) }
            .Spawn()
            .Add(new MeshRenderer { Mesh = mesh });

    private static float[] Depths(RenderList drawn) => [.. drawn.Instances.ToArray().Select(each => each.Z.W)];

    private RenderList Collect(RenderPass pass = RenderPass.Color, int mask = Layers.AllMask)
    {
        list.Begin(Ahead, pass);
        list.AddWorld(mask);
        list.End();
        return list;
    }
}
