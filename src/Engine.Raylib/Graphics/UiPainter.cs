/*
 * Paints the UI's commands in their order, each clipped to its own rectangle. Quads come from one
 * buffer uploaded at the start and use the plain, grayscale or fog shader, depending on the
 * material; models are gathered into a reused render list and handed to the ScenePainter. Both
 * kinds change the shared drawing state, so each sets what it needs, and Paint ends with clipping
 * off and blending opaque.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Raylib;

/// <summary>Draws the UI's list over the world: runs of quads, and the models that stand between them.</summary>
internal sealed unsafe class UiPainter(GraphicsDevice device, ScenePainter scenePainter)
{
    private static readonly MaterialProperty GrayAmount = "_GrayscaleAmount";
    private static readonly MaterialProperty GrayWeights = "_GrayscaleDependenceColor";
    private static readonly MaterialProperty FogMask = "_TextureBlend";
    private static readonly MaterialProperty HoleRadius = "_Radius";
    /// <summary>
    /// The order matters, as an entry's index here is also its index in the shader's array of
    /// holes.
    /// </summary>
    private static readonly MaterialProperty[] Holes =
    [
        "_Transform",
        "_Transform_1",
        "_Transform_2",
        "_Transform_3",
        "_Transform_4",
    ];
    private static readonly Vector4 Luminance = new(0.3f, 0.59f, 0.11f, 0);

    private readonly QuadBuffer<UiVertex> quads = new(dimensions: 2);
    private readonly RenderList models = new();

    /// <returns>The number of draw calls.</returns>
    public int Paint(DrawList list, int width, int height)
    {
        var view = RenderView.OfScreen(width, height);
        var calls = 0;
        quads.Upload(list.Vertices);
        Gl.Enable(Gl.ScissorTest);
        foreach (ref readonly var command in list.Commands)
        {
            // The rectangle goes to OpenGL unchanged, so it is in pixels with y counted from the
            // bottom edge.
            Gl.Scissor(command.Clip.X, command.Clip.Y, command.Clip.Width, command.Clip.Height);
            calls +=
                command.Kind == DrawKind.Quads
                    ? PaintQuads(command, view)
                    : PaintModels(list.Models.Slice(command.First, command.Count), view);
        }

        Gl.Disable(Gl.ScissorTest);
        device.SetBlending(Blending.Opaque);
        return calls;
    }

    private int PaintQuads(in DrawCommand command, in RenderView view)
    {
        var program = command.Material switch
        {
            { Shading: Shading.Grayscale } material => UseGrayscale(material),
            { Shading: Shading.Fog } material => UseFog(material, command.Bounds),
            _ => device.Use(ShaderFeatures.Quads),
        };
        program.Set("viewProjection", view.ViewProjection);
        device.Bind(command.Texture ?? Texture.White);
        device.SetBlending(command.Material is { Additive: true } ? Blending.Additive : Blending.Alpha);
        // A model command before this one may have left both tests on.
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        quads.Draw(command.First, command.Count);
        device.Counts.Vertices += command.Count * DrawList.VerticesPerQuad;
        return 1;
    }

    private int PaintModels(ReadOnlySpan<UiModel> shown, in RenderView view)
    {
        models.Begin(view, RenderPass.Color);
        foreach (var model in shown)
        {
            models.Opacity = model.Alpha;
            model.Renderer.Draw(models);
        }
        models.End();
        if (models.Batches.IsEmpty)
            return 0;

        device.SetBlending(Blending.Opaque);
        // Drops the depth of whatever was drawn before, so that it cannot hide the models. The
        // scissor limits the clear to the command's clip, and the opaque state set just before
        // turns the depth mask on, without which nothing would be cleared.
        Gl.Clear(Gl.DepthBufferBit);
        return scenePainter.Paint(models, new Lighting(Sunlight.Studio));
    }

    private ShaderProgram UseGrayscale(Material material)
    {
        var program = device.Use(ShaderFeatures.Quads | ShaderFeatures.Grayscale);
        var weights = material.Has(GrayWeights) ? material.GetVector(GrayWeights) : Luminance;
        // The weights need three components, so the amount travels in the fourth and replaces the
        // W that the material's vector had.
        program.Set("weightsAndAmount", weights with { W = material.GetFloat(GrayAmount) });
        return program;
    }

    private ShaderProgram UseFog(Material material, PixelRect bounds)
    {
        Span<Vector4> holes = stackalloc Vector4[Holes.Length];
        for (var i = 0; i < Holes.Length; i++)
            holes[i] = material.GetVector(Holes[i]);

        var program = device.Use(ShaderFeatures.Quads | ShaderFeatures.Fog);
        program.Set("holes", holes);
        // Passes the centre and the size: a rectangle at x 100 that is 50 wide gives 125 and 50.
        program.Set(
            "area",
            new Vector4(bounds.X + bounds.Width / 2f, bounds.Y + bounds.Height / 2f, bounds.Width, bounds.Height)
        );
        program.Set(
            "maskScaleAndRadius",
            new Vector4(material.GetTextureScale(FogMask), material.GetFloat(HoleRadius), 0)
        );
        // A missing mask counts as white. This leaves the second unit active, but PaintQuads binds
        // the picture afterwards and selects its own unit.
        device.Bind(material.GetTexture(FogMask) ?? Texture.White, ShaderProgram.SecondUnit);
        return program;
    }
}
