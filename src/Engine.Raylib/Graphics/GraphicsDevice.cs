/*
 * Hands the painters compiled shaders, uploaded meshes and textures, and blending state, creating
 * each shader and copy on first use. The constructor loads the OpenGL calls, so it must run on a
 * current context before anything else touches Gl. BeginFrame resets the counts, and EndFrame lets
 * both caches sweep.
 */
namespace Engine.Raylib;

/// <summary>The switches of the shaders; each is a definition of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,

    /// <summary>Picks the quad shaders instead of the mesh shaders.</summary>
    Quads = 1,
    Lit = 2,
    Water = 4,
    Textured = 8,
    Shadows = 16,
    SoftShadows = 32,
    Depth = 64,
    Grayscale = 128,
    Fog = 256,
}

/// <summary>What the passes share: shaders, the copies of meshes and textures, and the drawing state.</summary>
internal sealed unsafe class GraphicsDevice
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private ShaderProgram? bound;

    public GraphicsDevice()
    {
        Gl.Load();
        Gl.Disable(Gl.Dither);
        Gl.DepthFunc(Gl.LessOrEqual);
        Name = new string(Gl.GetString(Gl.RendererName));
    }

    public string Name { get; }

    public FrameCounts Counts { get; } = new();

    public GpuMesh CopyOf(Mesh mesh) => meshes[mesh];

    public void Bind(Texture texture, int unit = ShaderProgram.PictureUnit) => textures[texture].Bind(unit);

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = Compile(features);
        program.Use();
        // Counts only real changes; BeginFrame forgets the last program, so the first one of a
        // frame counts too.
        if (program != bound)
            Counts.SetPassCalls++;
        bound = program;
        return program;
    }

    public void SetBlending(Blending blending)
    {
        var isSolid = blending is Blending.Opaque or Blending.DepthOnly;
        var color = (byte)(blending == Blending.DepthOnly ? 0 : 1);
        Gl.ColorMask(color, color, color, color);
        Gl.DepthMask((byte)(isSolid ? 1 : 0));
        Gl.Set(Gl.Blend, !isSolid);
        // Colours are expected to be premultiplied by alpha, so the source factor is One: 0.5 at
        // half alpha over 1.0 gives 0.5 + 1.0 * 0.5 = 1.0.
        Gl.BlendFunc(Gl.One, blending == Blending.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
    }

    public void BeginFrame()
    {
        Counts.Clear();
        bound = null;
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    /// <summary>
    /// Flags turn into text as a comma-separated list, so Quads with Fog becomes QUADS and FOG. A
    /// value of 0 gives the single definition NONE.
    /// </summary>
    private static ShaderProgram Compile(ShaderFeatures features) =>
        new(
            features.HasFlag(ShaderFeatures.Quads) ? "quad" : "mesh",
            features.ToString().ToUpperInvariant().Split(", ")
        );
}
