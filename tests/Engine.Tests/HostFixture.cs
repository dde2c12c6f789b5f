/*
 * Gives a derived test class its own stepped host and gathers what that host logs, so that tests
 * can take expected entries and Dispose can fail on leftover errors.
 */
using System.Numerics;

namespace Engine.Tests;

/// <summary>A stepped host for one test, which fails if it ends with an error logged and not taken.</summary>
public abstract class HostFixture : IDisposable
{
    private readonly List<LogEntry> logged = [];

    protected HostFixture()
    {
        Logger.ConsoleLevel = null;
        Host.Logger.Written += logged.Add;
    }

    /// <summary>
    /// Derived field initialisers run before this one, so anything that needs the host belongs in
    /// the derived constructor.
    /// </summary>
    protected EngineHost Host { get; } = EngineHost.Stepped();

    public void Dispose()
    {
        // Disposed before the check, so that errors logged while closing down count too.
        Host.Dispose();
        Assert.Empty(TakeLogged(LogSeverity.Error));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    protected List<LogEntry> TakeLogged(LogSeverity severity)
    {
        var taken = logged.FindAll(entry => entry.Severity == severity);
        logged.RemoveAll(entry => entry.Severity == severity);
        return taken;
    }
}
