/*
 * Owns a framebuffer with nothing but a depth texture, which Begin makes the target and
 * reallocates when the size changes, and which BindForSampling puts on the second unit for the
 * shaders.
 */
namespace Engine.Raylib;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    private readonly uint target = Gl.Create(Gl.GenFramebuffers);
    private readonly uint depth = Gl.Create(Gl.GenTextures);
    private int resolution;

    /// <summary>Makes the map the cleared target of drawing.</summary>
    public void Begin(int size)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, target);
        if (size != resolution)
            Allocate(size);
        Gl.Viewport(0, 0, size, size);
        // Clearing the depth has no effect while the depth mask is off.
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBufferBit);
    }

    public void BindForSampling()
    {
        Gl.ActiveTexture(Gl.Texture0 + ShaderProgram.SecondUnit);
        Gl.BindTexture(Gl.Texture2D, depth);
    }

    private void Allocate(int size)
    {
        resolution = size;
        BindForSampling();
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent24, size, size, 0, Gl.DepthComponent, Gl.Float, null);
        GpuTexture.SetSampling(Gl.ClampToEdge);
        // Makes a lookup return the outcome of a depth comparison instead of the depth itself.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth, 0);
        // There is no colour attachment, and OpenGL 3.3 counts such a framebuffer as complete only
        // with both colour buffers set to none.
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
    }
}
