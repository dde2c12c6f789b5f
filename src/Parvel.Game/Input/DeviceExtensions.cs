namespace Parvel;

/// <summary>The device kind with the override that is kept in the preferences.</summary>
public static class DeviceExtensions
{
    private const string SchemeKey = "ForcedScheme";

    // A scheme that the command line asks for holds for that run only, so the settings' own choice is there next time.
    // It is the client's that runs on this thread.
    [ThreadStatic]
    private static ForcedDeviceScheme? launchScheme;

    public static ForcedDeviceScheme Scheme =>
        launchScheme ?? (ForcedDeviceScheme)Platform.Preferences.GetInt(SchemeKey);

    public static DeviceKind GetActiveDeviceType() => KindUnder(Scheme);

    public static void SetScheme(ForcedDeviceScheme scheme) => Platform.Preferences.Set(SchemeKey, (int)scheme);

    /// <summary>Has this run, and only this run, assume the scheme; none gives the stored one back.</summary>
    public static void SetLaunchScheme(ForcedDeviceScheme? scheme) => launchScheme = scheme;

    /// <summary>The scheme that has this device taken for a touch screen or not, forcing nothing it already is.</summary>
    public static ForcedDeviceScheme SchemeFor(bool touch) =>
        touch == (Platform.DeviceKind != DeviceKind.Desktop) ? ForcedDeviceScheme.Undefined
        : touch ? ForcedDeviceScheme.Mobile
        : ForcedDeviceScheme.Desktop;

    internal static DeviceKind KindUnder(ForcedDeviceScheme scheme) =>
        scheme switch
        {
            ForcedDeviceScheme.Undefined => Platform.DeviceKind,
            ForcedDeviceScheme.Mobile => DeviceKind.Handheld,
            ForcedDeviceScheme.Desktop => DeviceKind.Desktop,
            _ => throw new ArgumentOutOfRangeException(nameof(scheme), scheme, null),
        };
}
