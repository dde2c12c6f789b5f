/*
 * Turns a render list into draw calls, one for each batch. Paint uploads the list's instances and
 * quad vertices once, then goes through the batches: it chooses a shader from the batch's state,
 * sets the shared uniforms if the shader differs from the one before, and draws the run. The
 * GraphicsDevice supplies the shaders and copies and keeps the counts. The caller must have bound
 * the target, as nothing here does.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Raylib;

/// <summary>The light that a <see cref="RenderList"/> is drawn in.</summary>
internal readonly record struct Lighting(
    Sunlight Sun,
    ShaderFeatures ShadowFeatures = default,
    ShadowView Shadow = default
);

/// <summary>Draws the batches of a <see cref="RenderList"/> into the current target.</summary>
internal sealed unsafe class ScenePainter(GraphicsDevice device)
{
    // Sines lose precision on large arguments; every motion in the shaders repeats within this time.
    private const double TimeLoop = 200 * Math.PI;

    private readonly uint instances = Gl.Create(Gl.GenBuffers);
    private readonly QuadBuffer<QuadVertex> quads = new(dimensions: 3);

    /// <returns>The number of draw calls.</returns>
    public int Paint(RenderList list, in Lighting lighting)
    {
        if (!list.Instances.IsEmpty)
            Gl.Upload(Gl.ArrayBuffer, instances, list.Instances, Gl.StreamDraw);
        quads.Upload(list.QuadVertices);

        // Starts as null for each list, since a program keeps the uniforms of the last list, which
        // may have had another view or light.
        ShaderProgram? current = null;
        foreach (var (state, first, count) in list.Batches)
        {
            var program = device.Use(FeaturesOf(state, list.Pass, lighting));
            if (program != current)
                SetUniforms(current = program, list.View, lighting);
            SetState(program, state);

            // Without a mesh, first and count are measured in quads; with one, in instances.
            if (state.Mesh is null)
            {
                quads.Draw(first, count);
                device.Counts.Vertices += count * DrawList.VerticesPerQuad;
                continue;
            }

            device.CopyOf(state.Mesh).Draw(instances, first, count);
            device.Counts.Vertices += state.Mesh.Vertices.Length * count;
            if (list.Pass == RenderPass.Shadow)
                device.Counts.ShadowCasters += count;
        }

        // Clearing obeys the colour and depth masks, so both are left on for whoever clears next.
        device.SetBlending(Blending.Opaque);
        return list.Batches.Length;
    }

    private static ShaderFeatures FeaturesOf(in RenderState state, RenderPass pass, in Lighting lighting)
    {
        if (state.Mesh is null)
            return ShaderFeatures.Quads;
        if (pass == RenderPass.Shadow)
            return ShaderFeatures.Depth;

        var texturing = state.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        // Textured water with Shadows as the shadow feature gives 8 + 2 + 4 + 16 = 30, a program
        // of its own.
        return state.Shading switch
        {
            Shading.Lit => texturing | ShaderFeatures.Lit | lighting.ShadowFeatures,
            Shading.Water => texturing | ShaderFeatures.Lit | ShaderFeatures.Water | lighting.ShadowFeatures,
            _ => texturing,
        };
    }

    private void SetState(ShaderProgram program, in RenderState state)
    {
        device.SetBlending(state.Blending);
        // Turning the depth test off also stops depth writes, whatever the depth mask says.
        Gl.Set(Gl.DepthTest, !state.IsOverlay);
        Gl.Set(Gl.CullFace, state.Mesh is not null);

        // The engine's space is left-handed, so faces that look at the viewer wind clockwise.
        Gl.FrontFace(state.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        if (state.Texture is null)
            return;

        device.Bind(state.Texture);
        program.Set("textureScale", state.TextureScale.AsVector4());
    }

    private static void SetUniforms(ShaderProgram program, in RenderView view, in Lighting lighting)
    {
        var sun = lighting.Sun;
        // A name that a variant does not use has location -1, which OpenGL ignores, so each
        // variant can be given the whole set.
        program.Set("viewProjection", view.ViewProjection);
        // The remainder is taken in double and only then narrowed to float: an elapsed 1000
        // becomes about 371.7.
        program.Set("toViewerAndTime", new Vector4(-view.Forward, (float)(Time.Elapsed % TimeLoop)));
        program.Set("toSunAndShadowPixel", new Vector4(-sun.Direction, lighting.Shadow.PixelSize));
        program.Set("sunColor", sun.Color.ToVector4());
        program.Set("skyAmbient", sun.SkyAmbient.ToVector4());
        program.Set("groundAmbient", sun.GroundAmbient.ToVector4());
        program.Set("clouds", new Vector4(sun.CloudOffset, sun.CloudCover, sun.CloudDarkness));
        program.Set("sunViewProjection", lighting.Shadow.View.ViewProjection);
    }
}
