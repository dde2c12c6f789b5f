namespace Parvel;

/// <summary>The device kind with the override that is kept in the preferences.</summary>
public static class DeviceExtensions
{
    private const string SchemeKey = "ForcedScheme";

    public static ForcedDeviceScheme Scheme => (ForcedDeviceScheme)Platform.Preferences.GetInt(SchemeKey);

    public static DeviceKind GetActiveDeviceType() => KindUnder(Scheme);

    public static void SetScheme(ForcedDeviceScheme scheme) => Platform.Preferences.Set(SchemeKey, (int)scheme);

    internal static DeviceKind KindUnder(ForcedDeviceScheme scheme) =>
        scheme switch
        {
            ForcedDeviceScheme.Undefined => Platform.DeviceKind,
            ForcedDeviceScheme.Mobile => DeviceKind.Handheld,
            ForcedDeviceScheme.Desktop => DeviceKind.Desktop,
            _ => throw new ArgumentOutOfRangeException(nameof(scheme), scheme, null),
        };
}
