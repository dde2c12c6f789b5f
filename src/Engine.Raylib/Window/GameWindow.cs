using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The native window of a host: it feeds the host's input, obeys its <see cref="Display"/> and draws it.</summary>
/// <remarks>A process has one at a time, used from the thread that opened it.</remarks>
public sealed class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;
    private const int IdleFrameRate = 20;

    // The codes stand for no OpenGL, too old an OpenGL, and no usable pixel format.
    private static readonly string[] FatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    private static string? warningBeforeFailure;

    private readonly EngineHost host;
    private readonly Display display;
    private readonly FrameRenderer renderer;
    private readonly KeyboardFeed keyboard;
    private readonly MouseFeed mouse;

    private GameWindow(EngineHost host)
    {
        this.host = host;
        display = host.Module<Display>();
        display.HasWindow = true;
        host.Module<PlatformServices>().Clipboard = new SystemClipboard();
        renderer = new FrameRenderer();
        display.IsSoftwareRendered = IsSoftwareRendered;
        keyboard = new KeyboardFeed(host.Module<InputSystem>());
        mouse = new MouseFeed(host.Module<InputSystem>());
        ReadMonitorSize();
    }

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Whether the processor does the drawing, so that only low quality will be fluent.</summary>
    public bool IsSoftwareRendered =>
        renderer.DeviceName.Contains("llvmpipe") || renderer.DeviceName.Contains("softpipe");

    /// <summary>Opens a window of the size in the host's <see cref="Display"/>.</summary>
    /// <exception cref="WindowUnavailableException">There is no display, or a library is missing.</exception>
    public static unsafe GameWindow Open(EngineHost host, string title)
    {
        var probe = ProbeDisplay();
        var size = host.Module<Display>().Size;
        Rl.SetTraceLogCallback(&OnWarningWhileOpening);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Rl.InitWindow(size.Width, size.Height, title);
        if (probe != 0)
            X11.CloseDisplay(probe);

        // From here on the same warnings are harmless: an empty clipboard raises one.
        Rl.SetTraceLogLevel(TraceLogLevel.None);
        Rl.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Rl.SetExitKey(KeyboardKey.Null);
        return new GameWindow(host);
    }

    /// <summary>Fails as <see cref="Open"/> would for want of a display or a library, before anything else is started.</summary>
    /// <exception cref="WindowUnavailableException">There is no display, or a library is missing.</exception>
    public static void RequireDisplay()
    {
        if (ProbeDisplay() is var probe and not 0)
            X11.CloseDisplay(probe);
    }

    /// <returns>A connection to the display, or 0 where windows need none.</returns>
    private static nint ProbeDisplay()
    {
        nint probe = 0;
        try
        {
            if (OperatingSystem.IsLinux() && (probe = X11.OpenDisplay()) == 0)
                throw new WindowUnavailableException(
                    "There is no display to open a window on: start from a desktop session, or under xvfb-run."
                );
            Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        catch (DllNotFoundException missing)
        {
            throw new WindowUnavailableException(
                "A library for windows is missing: install libx11-6 and libgl1, and try again.",
                missing
            );
        }

        return probe;
    }

    /// <summary>Runs and draws frames in real time until the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        while (!host.IsQuitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            PollInput();
            host.RunFrame();
            var isShown = !Rl.IsWindowMinimized();
            if (isShown)
                Draw();
            WaitForFrame(start, isShown ? display.TargetFrameRate : IdleFrameRate);
        }
    }

    /// <summary>Carries out the display settings, and queues the player's keys and clicks for the host's next frame.</summary>
    public void PollInput()
    {
        PollWindow();
        host.SetFocus(Rl.IsWindowFocused());
        keyboard.Poll();
        mouse.Poll(display.Size.Height);
    }

    /// <summary>The same without the keys, the clicks and the focus, for a host that gets its input from elsewhere.</summary>
    public void PollWindow()
    {
        ApplySettings();
        Rl.PollInputEvents();
        display.Size = new Resolution(Rl.GetRenderWidth(), Rl.GetRenderHeight());
        if (Rl.IsWindowResized())
            ReadMonitorSize();
        if (Rl.WindowShouldClose())
            host.RequestQuit();
    }

    /// <summary>Shows the host as it is now.</summary>
    public void Draw()
    {
        Render();
        Rl.SwapScreenBuffer();
        if (display.ShowStatistics)
            Rl.SetWindowTitle($"{host.Time.SmoothDelta * 1000:0.0} ms, {DrawCalls} draw calls");
    }

    /// <summary>Shows the host as it is now, and saves the picture as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        Render();
        Screenshot.SavePng(path, display.Size.Width, display.Size.Height);
        Rl.SwapScreenBuffer();
    }

    public void Dispose()
    {
        display.HasWindow = false;
        host.Module<PlatformServices>().Clipboard = new MemoryClipboard();
        Rl.CloseWindow();
    }

    private static void WaitForFrame(long start, int frameRate)
    {
        if (frameRate <= 0)
            return;

        var left = 1.0 / frameRate - Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (left > 0)
            Rl.WaitTime(left);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnWarningWhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        // Raylib carries on without a window and crashes, and nothing can be thrown through it.
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!Array.Exists(FatalWarnings, warning.StartsWith))
        {
            // A failed start gives its reason a line before it says that it failed.
            warningBeforeFailure = warning;
            return;
        }

        var reason = warning.StartsWith(FatalWarnings[0], StringComparison.Ordinal)
            ? warningBeforeFailure ?? warning
            : warning;
        Console.Error.WriteLine(
            $"No OpenGL 3.3 window could be opened ({reason}): install or update the graphics driver."
        );
        Environment.Exit(1);
    }

    private void Render()
    {
        using var scope = host.Enter();
        renderer.Draw(display);
    }

    private void ApplySettings()
    {
        if (display.FullScreen != Rl.IsWindowState(ConfigFlags.BorderlessWindowMode))
            Rl.ToggleBorderlessWindowed();
        if (!display.FullScreen && display.TakeRequestedSize() is { } size)
            Resize(size);

        if (display.VSync == Rl.IsWindowState(ConfigFlags.VSyncHint))
            return;
        if (display.VSync)
            Rl.SetWindowState(ConfigFlags.VSyncHint);
        else
            Rl.ClearWindowState(ConfigFlags.VSyncHint);
    }

    // A window grows from its corner, which can take it past the screen's edge.
    private static void Resize(Resolution size)
    {
        var monitor = Rl.GetCurrentMonitor();
        var (corner, screenCorner) = (Rl.GetWindowPosition(), Rl.GetMonitorPosition(monitor));
        Rl.SetWindowSize(size.Width, size.Height);
        var (x, y) = WindowPlacement.Place(
            ((int)corner.X, (int)corner.Y),
            size,
            ((int)screenCorner.X, (int)screenCorner.Y),
            new Resolution(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor))
        );
        if (x != (int)corner.X || y != (int)corner.Y)
            Rl.SetWindowPosition(x, y);
    }

    // Not done every frame, as it waits for the display server.
    private void ReadMonitorSize()
    {
        var monitor = Rl.GetCurrentMonitor();
        display.MonitorSize = new Resolution(Rl.GetMonitorWidth(monitor), Rl.GetMonitorHeight(monitor));
    }
}
