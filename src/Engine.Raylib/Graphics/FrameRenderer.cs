/*
 * Draws the shadow map, the world and the UI in that order, then copies the frame's counts to the
 * display. Draw derives the size, samples and passes from the display's settings, and DrawPass
 * refills the one shared RenderList for the shadow map and for the world, adding to DrawCalls each
 * time. FrameTarget takes the picture either straight into the window or into a buffer that
 * Resolve copies there. Without a main camera the frame holds only a black background and the UI.
 */
using Engine.UI;

namespace Engine.Raylib;

/// <summary>Draws one frame of the current host: the sun's shadows, the main camera's world, then the UI.</summary>
internal sealed class FrameRenderer
{
    private const int MediumShadowSize = 1024;
    private const int HighShadowSize = 2048;
    private const int MostSamples = 4;
    private const float SmallestScale = 0.25f;

    private readonly GraphicsDevice device = new();
    private readonly FrameTarget target = new();
    private readonly ShadowMap shadowMap = new();
    private readonly RenderList list = new();
    private readonly ScenePainter scenePainter;
    private readonly UiPainter uiPainter;

    public FrameRenderer()
    {
        scenePainter = new ScenePainter(device);
        uiPainter = new UiPainter(device, scenePainter);
    }

    public string DeviceName => device.Name;
    public int DrawCalls { get; private set; }

    public void Draw(Display display)
    {
        DrawCalls = 0;
        device.BeginFrame();
        var camera = Camera.Main;
        // The shadow map is fitted to the camera's view, so it needs a camera. Without the map,
        // the world is drawn with the ColorWithBlobs pass and plain sunlight.
        var hasShadowMap = camera is not null && display.Quality != QualityLevel.Low;
        var lighting = hasShadowMap ? DrawShadows(camera!, display.Quality) : new Lighting(Sunlight.Current);

        // In a 1280×720 window a scale of 0.5 draws the world at 640×360, while 0.1 is raised to
        // 0.25 and gives 320×180.
        var scale = Math.Clamp(display.RenderScale, SmallestScale, 1);
        var size = new Resolution((int)(display.Size.Width * scale), (int)(display.Size.Height * scale));
        // Multisampling needs high quality and full scale. Such a frame already has the window's
        // size, so the UI can be drawn into the same buffer before it is resolved.
        var isSmooth = display.Quality == QualityLevel.High && scale == 1;
        var samples = isSmooth ? Math.Clamp(display.Multisampling, 1, MostSamples) : 1;
        target.Begin(display.Size, size, samples, camera?.Background ?? Color.Black);
        if (camera is not null)
            DrawPass(
                camera,
                RenderView.Of(camera),
                hasShadowMap ? RenderPass.Color : RenderPass.ColorWithBlobs,
                lighting
            );

        // The UI shares the multisampling, for the sake of its models, but never the lower resolution.
        if (!isSmooth)
            target.Resolve();
        DrawCalls += uiPainter.Paint(UiSystem.Draw(), display.Size.Width, display.Size.Height);
        // Brings a smooth frame into the window after its UI; for other frames nothing is left to
        // copy and the call returns at once.
        target.Resolve();
        device.EndFrame();
        display.DrawCalls = DrawCalls;
        display.SetPassCalls = device.Counts.SetPassCalls;
        display.Vertices = device.Counts.Vertices;
        display.ShadowCasters = device.Counts.ShadowCasters;
    }

    private Lighting DrawShadows(Camera camera, QualityLevel quality)
    {
        var (size, features) =
            quality == QualityLevel.High
                ? (HighShadowSize, ShaderFeatures.Shadows | ShaderFeatures.SoftShadows)
                : (MediumShadowSize, ShaderFeatures.Shadows);
        var sun = Sunlight.Current;
        var shadow = ShadowView.Fit(RenderView.Of(camera), sun, size);
        shadowMap.Begin(size);
        DrawPass(camera, shadow.View, RenderPass.Shadow, new Lighting(sun));
        shadowMap.BindForSampling();
        return new Lighting(sun, features, shadow);
    }

    private void DrawPass(Camera camera, in RenderView view, RenderPass pass, in Lighting lighting)
    {
        list.Begin(view, pass);
        list.AddWorld(camera.CullingMask);
        list.End();
        DrawCalls += scenePainter.Paint(list, lighting);
    }
}
