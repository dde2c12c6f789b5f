using System.Numerics;

namespace Engine;

/// <summary>How much the renderer spends on a frame.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public Vector2 ToVector2() => new(Width, Height);

    public override string ToString() => $"{Width} x {Height}";
}

/// <summary>The picture's size, and the settings that the game asks of the window.</summary>
public sealed class Display : EngineModule
{
    // csharpier-ignore
    private static readonly Resolution[] Common =
    [
        new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160),
    ];

    private Resolution? requestedSize;

    /// <summary>The size that is drawn at. The window keeps it current.</summary>
    public Resolution Size
    {
        get;
        set => field = new(Math.Max(1, value.Width), Math.Max(1, value.Height));
    } = Common[0];

    /// <summary>The window keeps it current.</summary>
    public Resolution MonitorSize { get; set; } = new(1920, 1080);

    /// <summary>Set by a window, which from then on carries out resize requests.</summary>
    public bool HasWindow { get; set; }

    /// <summary>Set by a window whose drawing is done by the processor.</summary>
    public bool IsSoftwareRendered { get; set; }

    public bool FullScreen { get; set; }
    public QualityLevel Quality { get; set; } = QualityLevel.High;

    /// <summary>Zero or less leaves the rate to the window.</summary>
    public int TargetFrameRate { get; set; } = 60;
    public bool VSync { get; set; } = true;

    /// <summary>The world's resolution as a share of the screen's; the UI is not affected.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Samples for each pixel; 1 is no multisampling.</summary>
    public int Multisampling { get; set; } = 4;

    /// <summary>The draw calls of the last frame that a window drew; none without a window.</summary>
    public int DrawCalls { get; set; }

    /// <summary>The changes of shader program in the last frame that a window drew.</summary>
    public int SetPassCalls { get; set; }

    /// <summary>The vertices drawn in the last frame that a window drew, once for each instance.</summary>
    public int Vertices { get; set; }

    /// <summary>The objects drawn into the sun's shadow map in the last frame; none on low quality, which casts blobs.</summary>
    public int ShadowCasters { get; set; }

    /// <summary>Whether the title bar shows the frame time and the draw calls.</summary>
    public bool ShowStatistics { get; set; }

    /// <summary>The sizes to offer the player, smallest first.</summary>
    public IReadOnlyList<Resolution> Resolutions => [.. Common.Where(CanShow).Union([MonitorSize])];

    public bool CanShow(Resolution size) => size.Width <= MonitorSize.Width && size.Height <= MonitorSize.Height;

    public void SetResolution(Resolution size, bool fullScreen)
    {
        FullScreen = fullScreen;
        if (HasWindow)
            requestedSize = size;
        else
            Size = size;
    }

    /// <summary>For the window: the size asked for since the last call, if any.</summary>
    public Resolution? TakeRequestedSize()
    {
        var request = requestedSize;
        requestedSize = null;
        return request;
    }
}
