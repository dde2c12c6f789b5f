namespace Engine;

/// <summary>The kind of machine that the game runs on.</summary>
public enum DeviceKind
{
    Unknown = 0,
    Handheld = 1,
    Console = 2,
    Desktop = 3,
}

/// <summary>What a host gets from the machine around it. The defaults contact nobody, always answer and leave no files behind.</summary>
public sealed class PlatformServices : EngineModule
{
    private const string DeviceIdKey = "DeviceId";
    private const long Megabyte = 1024 * 1024;

    private string? dataDirectory;
    private DirectoryInfo? scratch;

    /// <summary>Where saves go: a scratch folder that ends with the host, until <see cref="UseDataDirectory"/>.</summary>
    public string DataDirectory => dataDirectory ?? (scratch ??= Directory.CreateTempSubdirectory()).FullName;
    public Preferences Preferences { get; private set; } = new();

    public IKeyStore KeyStore
    {
        get => field ??= new FileKeyStore(Path.Combine(DataDirectory, "keys"));
        set;
    }

    /// <summary>Random, and the same for as long as the data directory lasts.</summary>
    public string DeviceId
    {
        get
        {
            if (!Preferences.Has(DeviceIdKey))
                Preferences.Set(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(DeviceIdKey);
        }
    }

    public DeviceKind DeviceKind { get; set; } = DeviceKind.Desktop;
    public string Version { get; set; } = "1.0.0";
    public IReadOnlyList<string> CommandLine { get; set; } = [];
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Null on a device without a battery, or one that says nothing of it.</summary>
    public IBattery? Battery { get; set; }

    public IBrowser Browser { get; set; } = new RecordingBrowser();
    public IShareSheet ShareSheet { get; set; } = new ClipboardShareSheet();
    public IStoreSignIn StoreSignIn { get; set; } = new NoStoreSignIn();
    public IInviteLinks InviteLinks { get; set; } = new NoInviteLinks();
    public ISupportDesk Support { get; set; } = new RecordingSupportDesk();
    public ITelemetry ProductAnalytics { get; set; } = new RecordingTelemetry();
    public ITelemetry Attribution { get; set; } = new RecordingTelemetry();
    public ICrashReporting CrashReporting { get; set; } = new LocalCrashReporting();
    public ITelemetry FrameTelemetry { get; set; } = new RecordingTelemetry();

    /// <summary>The link that the game was opened with, until somebody takes it.</summary>
    public string? LaunchLink { get; set; }

    /// <summary>Raised with the URL when the game is opened through a link.</summary>
    public Signal<string> DeepLinkOpened { get; } = new();

    /// <summary>Keeps saves, preferences and keys in the folder. Call it before any of them is used.</summary>
    public void UseDataDirectory(string path)
    {
        dataDirectory = PrivateFile.CreateFolder(path).FullName;
        Preferences = new Preferences(Path.Combine(dataDirectory, "preferences.json"));
    }

    protected internal override void OnAttach() => Host.On(FramePhase.EndOfFrame, () => Preferences.Save());

    protected internal override void OnShutdown()
    {
        Preferences.Save();
        scratch?.Delete(recursive: true);
    }
}
