/*
 * Gathers what one pass draws and hands it to a backend as batches. Begin sets the view and
 * empties the sorter, AddWorld lets renderers call back into AddMesh and BeginQuads, and End sorts
 * the result, after which Batches, Instances and QuadVertices can be read. AddMesh culls, applies
 * opacity and decides on shadows; AddColored then chooses between opaque and see-through drawing.
 * One list can serve pass after pass, since Begin resets its opacity and contents.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What a <see cref="RenderList"/> is filled for.</summary>
public enum RenderPass
{
    Color,

    /// <summary>Colour, with a blob under each shadow caster in place of a shadow map.</summary>
    ColorWithBlobs,

    /// <summary>The shadow casters' shapes alone.</summary>
    Shadow,
}

/// <summary>One pass over some renderers: culled, ordered and batched for a backend to draw.</summary>
public sealed class RenderList
{
    /// <summary>
    /// Compared with the final alpha: 0.8 in the material times an opacity of 0.5 gives 0.4, so the
    /// mesh is still drawn but loses its shadow.
    /// </summary>
    private const float LeastShadowAlpha = 0.5f;

    private readonly BatchSorter sorter = new();
    private readonly BlobShadows blobs = new();
    private RenderView view;

    public ref readonly RenderView View => ref view;
    public RenderPass Pass { get; private set; }

    /// <summary>Fades whatever is added from now on.</summary>
    public float Opacity { get; set; } = 1;
    /// <summary>
    /// These spans look straight into the sorter's lists, so read them after End and do not keep
    /// them past the next Begin.
    /// </summary>
    public ReadOnlySpan<RenderBatch> Batches => CollectionsMarshal.AsSpan(sorter.Batches);
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(sorter.Instances);

    /// <summary>Four vertices a quad, in order round its edge.</summary>
    public ReadOnlySpan<QuadVertex> QuadVertices => CollectionsMarshal.AsSpan(sorter.Vertices);

    /// <summary>Working space for whoever builds a ribbon.</summary>
    internal List<RibbonPoint> RibbonPoints { get; } = [];

    public void Begin(in RenderView view, RenderPass pass)
    {
        this.view = view;
        Pass = pass;
        Opacity = 1;
        sorter.Clear();
    }

    /// <summary>Adds the enabled renderers of some layers, but for those that the UI draws.</summary>
    public void AddWorld(int layerMask)
    {
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            var isWanted = Layers.Contains(layerMask, renderer.SceneObject.Layer);
            if (isWanted && (Pass != RenderPass.Shadow || renderer.CastShadows) && !renderer.IsUnderCanvas)
                renderer.Draw(this);
        }

        if (Pass != RenderPass.Shadow)
            DebugLines.Draw(this);
    }

    public void End()
    {
        // Must come before the sort, which is what carries added items into the batches.
        blobs.Flush(this);
        sorter.Sort();
    }

    public void AddMesh(Renderer source, Mesh mesh, in Matrix4x4 placement, Material material) =>
        AddMesh(source, mesh, placement, material, Vector4.One);

    public void AddMesh(Renderer source, Mesh mesh, in Matrix4x4 placement, Material material, Vector4 color)
    {
        var center = Vector3.Transform(mesh.Center, placement);
        var extents = WorldExtents(mesh.Extents, placement);
        if (!view.Sees(center, extents))
            return;

        var surface = material.Surface;
        // Only the alpha takes the opacity; red, green and blue are just the product of the two
        // colours.
        var look = surface.Look with { Color = surface.Look.Color * color with { W = color.W * Opacity } };
        var castsShadow = source.CastShadows && look.Color.W >= LeastShadowAlpha && material.Shading == Shading.Lit;
        if (look.Color.W <= 0 || (Pass == RenderPass.Shadow && !castsShadow))
            return;
        if (Pass == RenderPass.ColorWithBlobs && castsShadow)
            blobs.Add(source, mesh, center, extents);

        // Transposing turns the row-vector matrix into rows that each give one world coordinate as
        // a dot product with (x, y, z, 1). The fourth row is constant for an affine placement and
        // is dropped. The spin stands on the left, so it turns the mesh about its own X axis
        // before the placement applies.
        var rows = Matrix4x4.Transpose(
            surface.Spin == 0 ? placement : Matrix4x4.CreateRotationX(surface.Spin) * placement
        );
        var instance = new MeshInstance(rows.X, rows.Y, rows.Z, look);
        // A scale of (-1, 1, 1) gives a negative determinant and reverses the triangles' winding;
        // (-1, -1, 1) does not. The spin is a pure rotation and cannot change the sign.
        var isMirrored = placement.GetDeterminant() < 0;
        var state = new RenderState(mesh, material.Shading, Blending.Opaque, null, Vector2.One, isMirrored, false);
        // Shadows need no texture, queue or depth order, so casters with the same mesh and
        // mirroring share a batch whatever their materials.
        if (Pass == RenderPass.Shadow)
            sorter.AddInstance(state, RenderQueue.Opaque, 0, instance);
        else
            AddColored(
                source,
                material,
                state with
                {
                    Texture = surface.Texture,
                    TextureScale = surface.TextureScale,
                },
                instance
            );
    }

    /// <summary>Starts a run of unlit quads, sorted among other see-through things as one.</summary>
    public QuadWriter BeginQuads(Material material, int defaultQueue, Vector3 position)
    {
        var queue = material.RenderQueue ?? defaultQueue;
        var surface = material.Surface;
        var texture = surface.Texture ?? EffectShapes.Atlas;
        var isOverlay = queue >= RenderQueue.Overlay;
        // The state says Alpha even for additive materials, because QuadWriter puts that
        // difference into the premultiplied colours. It also applies the texture scale to the
        // coordinates, so the scale here stays at one. Effects of both kinds can thus share a
        // batch.
        var state = new RenderState(null, Shading.Unlit, Blending.Alpha, texture, Vector2.One, false, isOverlay);
        sorter.BeginQuads(state, queue, view.DepthOf(position));
        return new QuadWriter(sorter, surface, material.Additive, Opacity);
    }

    private void AddColored(Renderer source, Material material, in RenderState solid, in MeshInstance instance)
    {
        // An unlit texture may have transparent pixels, so such a mesh is sorted by depth even at
        // full alpha.
        var isCutOut = solid.Texture is not null && solid.Shading == Shading.Unlit;
        var isSeeThrough = material.Additive || instance.Look.Color.W < 1 || solid.Mesh!.HasTransparency || isCutOut;
        var queue = material.RenderQueue ?? (isSeeThrough ? RenderQueue.Transparent : RenderQueue.Opaque);
        var state = solid with { IsOverlay = queue >= RenderQueue.Overlay };
        if (!isSeeThrough)
        {
            sorter.AddInstance(state, queue, 0, instance);
            return;
        }

        // Measured at the object, not at the mesh's centre, so all meshes that a renderer adds get
        // the same depth. The sorter then puts their depth-only copies before all their coloured
        // ones, and the model hides its own insides.
        var depth = view.DepthOf(source.SceneObject.Position);
        if (state.Shading == Shading.Lit && !material.Additive && source is not ParticleEmitter)
            sorter.AddInstance(state with { Blending = Blending.DepthOnly }, queue, depth, instance);
        var blending = material.Additive ? Blending.Additive : Blending.Alpha;
        sorter.AddInstance(state with { Blending = blending }, queue, depth, instance);
    }

    /// <summary>
    /// Half-size of the world-aligned box round the turned mesh: extents (1, 2, 1) turned 90
    /// degrees about Z become (2, 1, 1). Absolute values keep opposite axes from cancelling out.
    /// </summary>
    private static Vector3 WorldExtents(Vector3 extents, in Matrix4x4 placement) =>
        (
            Vector4.Abs(placement.X) * extents.X
            + Vector4.Abs(placement.Y) * extents.Y
            + Vector4.Abs(placement.Z) * extents.Z
        ).AsVector3();
}
