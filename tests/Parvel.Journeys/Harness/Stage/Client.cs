using System.Diagnostics;
using Engine.Raylib;
using Parvel.Desktop;

namespace Parvel.Journeys;

/// <summary>What a frame took: without drawing, in time and bytes, and with it.</summary>
public readonly record struct FrameCost(TimeSpan Logic, long Bytes, TimeSpan Whole, int DrawCalls);

/// <summary>The real client, with frames run by the journey. A window is drawn only when somebody may be looking.</summary>
internal sealed class Client : IDisposable
{
    private readonly GameWindow? window;
    private readonly bool realInput;

    public Client(string dataDirectory, bool hasWindow, bool realInput)
    {
        this.realInput = realInput;
        Host = ClientHost.Create(dataDirectory);
        window = hasWindow ? GameWindow.Open(Host, XdotoolHands.WindowTitle) : null;
        Hands = realInput ? new XdotoolHands() : new EngineHands();

        // The tour draws so few frames that it can afford the quality of a machine with a graphics card.
        if (!realInput)
            Screen.Settings.IsSoftwareRendered = false;
    }

    public EngineHost Host { get; }
    public IHands Hands { get; }
    public FrameCost LastFrame { get; private set; }

    /// <summary>
    /// Whether every frame is drawn, as while a picture settles: what the renderer counts of a frame, which the
    /// developer's figures show, then belongs to the frames in the picture, not to the last picture.
    /// </summary>
    public bool IsPosing { get; set; }

    public void Start(string configUrl, bool touch, string? link, IReadOnlyList<string> arguments)
    {
        Host.Module<PlatformServices>().CommandLine = arguments;
        var launch = ClientOptions.Read(arguments);
        ClientHost.Start(Host, configUrl, launch with { Touch = touch || launch.Touch, Link = link ?? launch.Link });
    }

    public void RunFrame()
    {
        if (realInput)
            window?.PollInput();
        else
            window?.PollWindow();

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Host.RunFrame();
        var (logic, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (realInput || IsPosing || window is { IsSoftwareRendered: false })
            window?.Draw();
        LastFrame = new FrameCost(logic, bytes, Stopwatch.GetElapsedTime(start), window?.DrawCalls ?? 0);
    }

    public void SavePicture(string path) => window?.SaveScreenshot(path);

    public void Dispose()
    {
        Host.Dispose();
        window?.Dispose();
    }
}
