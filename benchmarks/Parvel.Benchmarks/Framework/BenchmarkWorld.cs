/*
 * Builds a world whose timer and log services are one stub object. Plain logs and warnings are
 * dropped, while starting a timer or logging an error throws, so that neither can slip unnoticed
 * into a measurement.
 */
using Foundation;
using QOVAFramework.Core;

namespace Parvel.Benchmarks.Framework;

/// <summary>An empty world for measurements, which use neither its timers nor its log.</summary>
internal sealed class BenchmarkWorld : ITimers, IDebugDispatcher
{
    public long Now => 0;

    public static World Create()
    {
        var services = new BenchmarkWorld();
        var clock = new RealNow();
        return new World("benchmark", new QOVADebug(services), services, clock, clock);
    }

    public Foundation.ITimer StartTimer(long ts) => throw new NotSupportedException();

    public void LogDebug(string info, object? context) { }

    public void Log(string info, object? context) { }

    public void LogWarning(string info, object? context) { }

    public void LogError(string info, object? context) => throw new InvalidOperationException(info);
}
