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
    /// <summary>
    /// The file that keeps the device id a second time, beside the preferences: with those damaged, the id, and the
    /// account whose only key it is, were lost for good.
    /// </summary>
    public const string DeviceIdFileName = "device-id";
    private const string DeviceIdKey = "DeviceId";
    private const long Megabyte = 1024 * 1024;

    private string? dataDirectory;
    private DirectoryInfo? scratch;
    private bool isDeviceIdKept;

    /// <summary>Where saves go: a scratch folder that ends with the host, until <see cref="UseDataDirectory"/>.</summary>
    public string DataDirectory => dataDirectory ?? (scratch ??= Directory.CreateTempSubdirectory()).FullName;
    public Preferences Preferences { get; private set; } = new();

    /// <summary>Writes the files in the data folder that must not be lost to a full disk.</summary>
    public SavedFiles Files => field ??= new SavedFiles(Host.Clock);

    public IKeyStore KeyStore
    {
        get => field ??= new FileKeyStore(Path.Combine(DataDirectory, "keys"), Files);
        set;
    }

    /// <summary>
    /// Random, and the same for as long as the data directory lasts. It is the only key to the player's account, so it
    /// is kept twice: in the preferences, and in a file of its own that is written once and never again, so that
    /// either one brings it back when the other is lost or damaged.
    /// </summary>
    public string DeviceId
    {
        get
        {
            if (!HoldsDeviceId(Preferences))
                Preferences.Set(DeviceIdKey, KeptDeviceId() ?? NewDeviceId());
            var id = Preferences.GetString(DeviceIdKey);
            KeepDeviceId(id);
            return id;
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
        Preferences = new Preferences(Path.Combine(dataDirectory, "preferences.json"), Files);
        isDeviceIdKept = false;
        MendDeviceId();
    }

    protected internal override void OnAttach() =>
        Host.On(
            FramePhase.EndOfFrame,
            () =>
            {
                Preferences.Save();
                Files.RetryWhenDue();
            }
        );

    private string? DeviceIdPath => dataDirectory is null ? null : Path.Combine(dataDirectory, DeviceIdFileName);

    // Only ever a GUID is made. Anything else there, an empty text or a null among them, is damage: taken as the id, it
    // would sign in as nobody and be written over the good copy in its own file.
    private static bool HoldsDeviceId(Preferences preferences) =>
        Guid.TryParse(preferences.GetString(DeviceIdKey), out _);

    private static string NewDeviceId()
    {
        Log.Info("This data folder has no device id yet: a new one was made.");
        return Guid.NewGuid().ToString("N");
    }

    // At once, not when the id is first asked for: a launch that signs in by its token never asks, and would leave a
    // lost or damaged copy unmended until the one day that it is needed.
    private void MendDeviceId()
    {
        if (HoldsDeviceId(Preferences))
            KeepDeviceId(Preferences.GetString(DeviceIdKey));
        else if (KeptDeviceId() is { } kept)
            Preferences.Set(DeviceIdKey, kept);
    }

    private string? KeptDeviceId()
    {
        if (DeviceIdPath is not { } path || !File.Exists(path))
            return null;

        try
        {
            if (Guid.TryParse(File.ReadAllText(path), out var kept))
            {
                Log.Warning($"The preferences had no device id: it was taken back from '{DeviceIdFileName}'.");
                return kept.ToString("N");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"'{DeviceIdFileName}' could not be read: {failure.Message}");
            return null;
        }

        PrivateFile.SetAside(path, "it holds no device id");
        return null;
    }

    private void KeepDeviceId(string id)
    {
        if (isDeviceIdKept || DeviceIdPath is not { } path)
            return;
        isDeviceIdKept = true;

        string? kept = null;
        try
        {
            kept = File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }

        if (kept == id)
            return;
        // Another id is the key to another account, so it is kept aside as well as a damaged one.
        if (kept is not null)
            PrivateFile.SetAside(
                path,
                Guid.TryParse(kept, out _) ? "it holds another device id" : "it holds no device id"
            );
        Files.Write(path, System.Text.Encoding.UTF8.GetBytes(id), isDurable: true);
    }

    protected internal override void OnShutdown()
    {
        Preferences.Save();
        scratch?.Delete(recursive: true);
    }
}
