/*
 * Steps and draws the showcase scene on a virtual screen and reports its draw calls and the median
 * time and allocation of a frame. The draw calls come from the first frame, before the quality is
 * lowered; the other two figures come from 120 frames at low quality, after 60 that are thrown
 * away.
 */
using System.Diagnostics;
using Engine;
using Engine.Raylib;
using Engine.Showcase;

namespace Parvel.Benchmarks;

/// <summary>What a frame of the engine's showcase costs at 1280×720 on the software rasteriser.</summary>
public sealed class ShowcaseBenchmark : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 120;

    public IReadOnlyList<string> Figures => ["showcase_draw_calls", "showcase_soft_frame_ms", "showcase_frame_bytes"];

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var screen = new VirtualScreen(new Resolution(1280, 720));
        using var host = EngineHost.Stepped();
        using var window = GameWindow.Open(host, "Benchmark");
        _ = new ShowcaseScene();
        Screen.Settings.VSync = false;

        Frame();
        // Read before the quality drops, because FrameRenderer leaves out the shadow pass, and its
        // draw calls, at low quality.
        var mostDrawCalls = window.DrawCalls;

        Screen.Settings.Quality = QualityLevel.Low;
        // ToList runs the 180 frames here, once. Left lazy, the sequence would draw them anew for
        // each of the two medians.
        var frames = Enumerable.Range(0, WarmUpFrames + MeasuredFrames).Select(_ => Frame()).ToList()[WarmUpFrames..];
        return
        [
            ("showcase_draw_calls", mostDrawCalls),
            ("showcase_soft_frame_ms", Median(frames.Select(frame => frame.Milliseconds))),
            ("showcase_frame_bytes", Median(frames.Select(frame => frame.Bytes))),
        ];

        (double Milliseconds, double Bytes) Frame()
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            window.PollInput();
            host.Step();
            window.Draw();
            return (
                Stopwatch.GetElapsedTime(start).TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - allocated
            );
        }
    }

    /// <summary>
    /// Of 120 sorted values this takes the one at index 60, the upper of the middle two, without
    /// averaging them.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(MeasuredFrames / 2);
}
