namespace Parvel;

/// <summary>What the handheld build asks of a device.</summary>
public static class SystemRequirementHelper
{
    private const int LeastMemoryMegabytes = 1800;

    public static bool IsIpadScreen => Aspect is > 1.3f and < 1.4f;

    public static bool IsLongScreen => Aspect > 1.8f;

    public static bool IsAndroid => true;

    public static bool IsIos => false;

    public static bool AndroidMemoryValidate => Platform.Services.MemoryMegabytes >= LeastMemoryMegabytes;

    public static bool Validate => AndroidMemoryValidate;

    public static bool IosVersionValidate => false;

    public static bool IosDeviceValidate => false;

    public static bool ForceTouchAvailable => false;

    public static bool BunkerValidate => true;

    private static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>The platform's API level, or 0 where it has none.</summary>
    public static int GetSDKLevel() => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : 0;
}
