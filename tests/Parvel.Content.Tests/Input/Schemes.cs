namespace Parvel.Content.Tests;

/// <summary>
/// Has the running client assume another kind of device, as the launch option and the debug settings do: the actions
/// of that kind are taken up again and whatever depends on the kind is rebuilt. Undefined gives the device's own back.
/// </summary>
internal static class Schemes
{
    public static void Force(World world, ForcedDeviceScheme scheme)
    {
        DeviceExtensions.SetLaunchScheme(scheme == ForcedDeviceScheme.Undefined ? null : scheme);
        if (world.GetSingleComponent<CheatComponent>() is { } debug)
            debug.ForcedScheme = scheme;
        world.GetSingleComponent<InputActionsComponent>()?.Init();
        world.Command(new UpdateForcedPlatformCommand());
    }
}
