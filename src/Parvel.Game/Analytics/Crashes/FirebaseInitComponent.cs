namespace Components;

/// <summary>The settings of the crash-reporting and analytics service.</summary>
public sealed class FirebaseInitComponent : BaseComponent, IClientSide
{
    public CrashReportLogLevel LogLevel = CrashReportLogLevel.Verbose;

    public override void Clone(IComponent from) => LogLevel = ((FirebaseInitComponent)from).LogLevel;
}

/// <summary>How much the crash-reporting service tells of itself.</summary>
public enum CrashReportLogLevel
{
    Verbose = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Assert = 5,
}
