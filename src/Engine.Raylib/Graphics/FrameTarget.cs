/*
 * Owns an off-screen framebuffer with a colour and a depth buffer, which serves only frames that
 * are multisampled or differ in size from the window. Begin picks, binds and clears the
 * destination, and Resolve copies an off-screen picture into the window and leaves the window
 * bound. Further calls to Resolve do nothing until the next Begin. The buffers are created with
 * the object, so a graphics context must exist by then.
 */
namespace Engine.Raylib;

/// <summary>Where a frame is drawn: straight into the window, or into a multisampled or smaller buffer that then fills it.</summary>
internal sealed unsafe class FrameTarget
{
    private const uint Window = 0;

    private readonly uint target = Gl.Create(Gl.GenFramebuffers);
    private readonly uint color = Gl.Create(Gl.GenRenderbuffers);
    private readonly uint depth = Gl.Create(Gl.GenRenderbuffers);
    private (Resolution Size, int Samples) format;
    private Resolution windowSize;
    private bool isOffScreen;

    public void Begin(Resolution window, Resolution size, int samples, Color background)
    {
        windowSize = window;
        isOffScreen = samples > 1 || size != window;
        Gl.BindFramebuffer(Gl.Framebuffer, isOffScreen ? target : Window);
        // Storage is made anew only when the size or sample count changes. The format starts with
        // 0 samples and FrameRenderer asks for at least 1, so the first off-screen frame
        // allocates.
        if (isOffScreen && format != (size, samples))
        {
            // Set before the calls to Allocate, which read the size and samples from it.
            format = (size, samples);
            Allocate(color, Gl.Rgba8, Gl.ColorAttachment);
            Allocate(depth, Gl.DepthComponent24, Gl.DepthAttachment);
        }

        Gl.Viewport(0, 0, size.Width, size.Height);
        Gl.ClearColor(background.R, background.G, background.B, 1);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    /// <summary>Brings what has been drawn into the window; from here on drawing goes straight there.</summary>
    public void Resolve()
    {
        if (!isOffScreen)
            return;

        isOffScreen = false;
        var (from, to) = (format.Size, windowSize);
        // Equal sizes are copied pixel for pixel, and a smaller picture is smoothed as it is
        // stretched. OpenGL refuses to resize a multisampled buffer in a blit, so samples above 1
        // need the window's own size.
        var filter = from == to ? Gl.Nearest : Gl.Linear;
        Gl.BindFramebuffer(Gl.DrawFramebuffer, Window);
        Gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, Gl.ColorBufferBit, filter);
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
        Gl.Viewport(0, 0, to.Width, to.Height);
    }

    private void Allocate(uint buffer, uint storage, uint attachment)
    {
        var (size, samples) = format;
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples > 1 ? samples : 0, storage, size.Width, size.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
