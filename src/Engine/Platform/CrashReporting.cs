namespace Engine;

/// <summary>What the crash-reporting service finds when it checks what it needs of the device.</summary>
public enum CrashReportingStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavailableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdating = 5,
    UnavailableUpdaterequired = 6,
    UnavailableOther = 7,
}

/// <summary>A service that reports the game's crashes and a few events of its own, for one user.</summary>
[Shared]
public interface ICrashReporting
{
    /// <summary>How much the service tells of itself; 0 tells the most.</summary>
    int LogLevel { get; set; }

    /// <summary>Checks, and where it can mends, what the service needs of the device.</summary>
    Task<CrashReportingStatus> CheckAndFixDependencies();

    /// <summary>The service's running application, started on first use. Disposing of it stops the service.</summary>
    IDisposable DefaultApp();

    /// <summary>Names the user both to the service's analytics and to its crash reports.</summary>
    void SetUserId(string? userId);

    /// <summary>Reports one of the service's predefined events.</summary>
    void LogEvent(TelemetryEvent happening);
}

/// <summary>
/// The service as a desktop has it: it contacts nobody and is always available, and it hands its events to a
/// telemetry, which keeps them in memory unless told otherwise.
/// </summary>
public sealed class LocalCrashReporting(ITelemetry? telemetry = null) : ICrashReporting, IDisposable
{
    public const string CrashUserIdProperty = "crash_user_id";
    public const string LogLevelProperty = "log_level";

    private App? app;

    public ITelemetry Telemetry { get; } = telemetry ?? new RecordingTelemetry();

    /// <summary>What the next check finds; a test may make the device lack something.</summary>
    public CrashReportingStatus Status { get; set; } = CrashReportingStatus.Available;

    /// <summary>Whether an application of the service runs.</summary>
    public bool IsRunning => app is { IsDisposed: false };

    public int LogLevel
    {
        get;
        set
        {
            field = value;
            Telemetry.SetProperty(LogLevelProperty, value);
        }
    }

    public Task<CrashReportingStatus> CheckAndFixDependencies() => Task.FromResult(Status);

    public IDisposable DefaultApp() => IsRunning ? app! : app = new App();

    public void SetUserId(string? userId)
    {
        Telemetry.UserId = userId;
        Telemetry.SetProperty(CrashUserIdProperty, userId);
    }

    public void LogEvent(TelemetryEvent happening) => Telemetry.Send(happening);

    /// <summary>Stops the application of the service, if one runs.</summary>
    public void Dispose() => app?.Dispose();

    private sealed class App : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
