namespace Engine;

/// <summary>The current host's most used platform services; the rest are on <see cref="Services"/>.</summary>
public static class Platform
{
    public static PlatformServices Services => EngineHost.Current.Module<PlatformServices>();
    public static string DataDirectory => Services.DataDirectory;
    public static Preferences Preferences => Services.Preferences;
    public static DeviceKind DeviceKind => Services.DeviceKind;
    public static bool IsMobile => DeviceKind == DeviceKind.Handheld;
    public static string DeviceId => Services.DeviceId;
    public static string Version => Services.Version;

    public static string Clipboard
    {
        get => Services.Clipboard.Text;
        set => Services.Clipboard.Text = value;
    }

    /// <summary>Opens a web address. Links arrive from the network, so anything else is refused with a warning.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Services.Browser.Open(address);
        else
            Log.Warning($"'{url}' is not a web address.");
    }

    public static void Quit() => EngineHost.Current.RequestQuit();
}
