using System.Diagnostics;
using SkiaSharp;

namespace Engine.Raylib.Tests;

/// <summary>A real window on a virtual screen of its own. A process has one window, so these tests take turns.</summary>
[Collection(nameof(WindowFixture))]
public abstract class WindowFixture : IDisposable
{
    protected const string Title = "Window under test";
    protected static readonly Resolution ScreenSize = new(1600, 900);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualScreen screen = new(ScreenSize);
    private readonly List<LogEntry> warnings = [];

    protected WindowFixture()
    {
        Host.Logger.Written += entry => warnings.AddRange(entry.Severity >= LogSeverity.Warning ? [entry] : []);
        Window = GameWindow.Open(Host, Title);
        OnWindow("windowmove", "0 0");
        OnWindow("windowfocus");
    }

    protected EngineHost Host { get; } = EngineHost.Stepped();
    protected GameWindow Window { get; }

    public void Dispose()
    {
        Window.Dispose();
        Host.Dispose();
        screen.Dispose();
        Assert.Empty(warnings);
    }

    /// <summary>The warnings and errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeWarnings()
    {
        var taken = warnings.ConvertAll(entry => entry.Message);
        warnings.Clear();
        return taken;
    }

    /// <summary>Sends real events through the X server. They all arrive before the next frame.</summary>
    protected static void Xdotool(string arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    protected static void OnWindow(string command, string arguments = "") =>
        Xdotool($"search --sync --name \"{Title}\" {command} %1 {arguments}");

    protected static void MovePointer(Vector2 point) =>
        OnWindow("mousemove --window", $"{(int)point.X} {Screen.Height - 1 - (int)point.Y}");

    protected void RunUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience, "The window never came to the expected state.");
            Window.PollInput();
            Host.Step();
        }
    }

    /// <summary>The colours that the window shows at some screen points.</summary>
    protected Color[] Look(params Vector2[] points)
    {
        var path = Path.GetTempFileName();
        Host.Step();
        Window.SaveScreenshot(path);
        using var picture = SKBitmap.Decode(path);
        File.Delete(path);
        return
        [
            .. points
                .Select(point => picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y))
                .Select(pixel => Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue)),
        ];
    }
}
