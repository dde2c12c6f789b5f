using System.Diagnostics;
using System.Globalization;
using System.Text;
using FrameTimes;

namespace Components;

/// <summary>
/// The developer's figures in a box at the top left of the screen: the frame time, the memory, what the renderer drew and,
/// where the device has a battery, its temperature, sampled at every fixed step (the memory once a second). It also
/// offers the render scale, vertical sync and multisampling to whoever changes them.
/// </summary>
public sealed class ProfilerController : Behaviour
{
    private const int Megabyte = 1048576;
    private const int TextCapacity = 700;

    /// <summary>The frames whose lengths the frame time averages, and the frame counter counts over.</summary>
    public const int FrameSamples = 15;
    private const double NanosecondsToMilliseconds = 1e-6;
    private const int SecondsToNanoseconds = 1_000_000_000;

    // Reading the process's memory makes objects of its own: read at every fixed step, they swelled the very managed
    // memory shown beside it, a figure of the profiler's making passed off as the game's.
    private const double MemorySampleSeconds = 1;

    public required Label Stats { get; init; }

    private ProfilerRecorder systemMemoryRecorder = null!;
    private ProfilerRecorder gcMemoryRecorder = null!;
    private ProfilerRecorder mainThreadTimeRecorder = null!;
    private ProfilerRecorder drawCallsCountRecorder = null!;
    private ProfilerRecorder setPassCallsRecorder = null!;
    private ProfilerRecorder verticesRecorder = null!;
    private ProfilerRecorder shadowRecorder = null!;
    private Display? cachedRenderPipeline;

    /// <summary>The device's battery, whose temperature the figures end with; null where there is none.</summary>
    private IBattery? batteryManager;

    public string statsText = "";

    [NotCopied]
    private readonly StringBuilder text = new(TextCapacity);

    [NotCopied]
    private double nextMemorySample;

    /// <summary>The display settings of the running engine, which stand for the render pipeline here.</summary>
    public Display? CachedRenderPipeline => cachedRenderPipeline ??= CurrentPipeline();

    /// <summary>
    /// The average of the samples that the recorder holds: divided by all the room it has, the frame time of a profiler
    /// just switched on read a fraction of the true one until that room had filled.
    /// </summary>
    public static double GetRecorderFrameAverage(ProfilerRecorder recorder) =>
        recorder.Samples.Count == 0 ? 0 : recorder.Total / recorder.Samples.Count;

    /// <param name="v">In percent of the screen's resolution.</param>
    public void SetRenderScale(float v) => CachedRenderPipeline?.RenderScale = v * 0.01f;

    public float GetRenderScale() => (CachedRenderPipeline?.RenderScale ?? 0) * 100;

    public void SetvSyncCount(int v) => CachedRenderPipeline?.VSync = v > 0;

    public int GetvSyncCount() => CachedRenderPipeline is { VSync: true } ? 1 : 0;

    public void SetVSync(int vSyncCount)
    {
        VerifyCachedRenderPipeline();
        if (cachedRenderPipeline is null)
        {
            Log.Error("[QualityWrapper](SetVSync): Current Pipeline is null");
            return;
        }
        SetvSyncCount(vSyncCount);
    }

    public void SetMSAA(int msaaQuality)
    {
        VerifyCachedRenderPipeline();
        if (cachedRenderPipeline is null)
        {
            Log.Error("[QualityWrapper](SetMSAA): Current Pipeline is null");
            return;
        }
        cachedRenderPipeline.Multisampling = msaaQuality;
    }

    public void VerifyCachedRenderPipeline()
    {
        if (CurrentPipeline() is { } current && current != cachedRenderPipeline)
            cachedRenderPipeline = current;
    }

    protected override void OnEnable()
    {
        nextMemorySample = 0;
        systemMemoryRecorder = new("System Used Memory", 1, () => Process.GetCurrentProcess().WorkingSet64);
        gcMemoryRecorder = new("GC Reserved Memory", 1, () => GC.GetGCMemoryInfo().TotalCommittedBytes);
        mainThreadTimeRecorder = new("Main Thread", FrameSamples, () => (long)(Time.Delta * SecondsToNanoseconds));
        drawCallsCountRecorder = new("Draw Calls Count", 1, () => CachedRenderPipeline?.DrawCalls ?? 0);
        setPassCallsRecorder = new("SetPass Calls Count", 1, () => CachedRenderPipeline?.SetPassCalls ?? 0);
        verticesRecorder = new("Vertices Count", 1, () => CachedRenderPipeline?.Vertices ?? 0);
        shadowRecorder = new("Shadow Casters Count", 1, () => CachedRenderPipeline?.ShadowCasters ?? 0);
    }

    protected override void OnStart() => batteryManager = Platform.Services.Battery;

    protected override void OnUpdate() => mainThreadTimeRecorder.Record();

    /// <remarks>
    /// The frame counter beside these figures shows the managed memory, so they are put together without objects of
    /// their own: only a text that differs from the one shown is made anew.
    /// </remarks>
    protected override void OnFixedUpdate()
    {
        if (Time.FixedElapsed >= nextMemorySample)
        {
            nextMemorySample = Time.FixedElapsed + MemorySampleSeconds;
            systemMemoryRecorder.Record();
            gcMemoryRecorder.Record();
        }
        drawCallsCountRecorder.Record();
        setPassCallsRecorder.Record();
        verticesRecorder.Record();
        shadowRecorder.Record();

        text.Clear();
        Line("Frame Time: ", GetRecorderFrameAverage(mainThreadTimeRecorder) * NanosecondsToMilliseconds, " ms", "F1");
        Line("GC Memory: ", gcMemoryRecorder.LastValue / Megabyte, " MB");
        Line("System Memory: ", systemMemoryRecorder.LastValue / Megabyte, " MB");
        Line("Draw Calls: ", drawCallsCountRecorder.LastValue);
        Line("SetPass Calls: ", setPassCallsRecorder.LastValue);
        Line("Vertices: ", verticesRecorder.LastValue);
        Line("Shadow Casters Count: ", shadowRecorder.LastValue);
        if (batteryManager is not null)
        {
            var temperature = batteryManager.TemperatureTenths * 0.1f;
            Line("Device Temperature:  ", temperature);
            Log.Info(temperature.ToString(CultureInfo.InvariantCulture));
        }
        if (text.Equals(statsText.AsSpan()))
            return;

        statsText = text.ToString();
        Stats.Text = statsText;
    }

    private void Line<T>(string name, T value, string unit = "", string? format = null)
        where T : ISpanFormattable
    {
        text.Append(name);
        Figure(value, format);
        text.Append(unit).AppendLine();
    }

    // Written through a span: an interpolated text with a culture makes an object for each figure.
    private void Figure<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        Span<char> written = stackalloc char[32];
        if (value.TryFormat(written, out var length, format, CultureInfo.InvariantCulture))
            text.Append(written[..length]);
    }

    private static Display? CurrentPipeline() => EngineHost.CurrentOrNull?.Module<Display>();
}
