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

    /// <summary>
    /// The platform's API level, which only the handheld build's native bridge can read. This build has no such bridge,
    /// so the read always fails and gives 0; the system's version number is no API level.
    /// </summary>
    public static int GetSDKLevel() => 0;
}
