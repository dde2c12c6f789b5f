using Components;
using Parvel.Content;

namespace Parvel.Desktop;

/// <summary>Puts the client together, the same way with a window and without.</summary>
public static class ClientHost
{
    /// <summary>A host with the game's content and nothing running yet.</summary>
    public static EngineHost Create(string dataDirectory)
    {
        var host = new EngineHost(catalogue: GameContent.Catalogue);
        host.Module<PlatformServices>().UseDataDirectory(dataDirectory);
        return host;
    }

    /// <summary>Loads the first scene; the host's frames do the rest.</summary>
    /// <param name="touch">Use the controls of a touch screen, with the mouse for a finger.</param>
    public static void Start(EngineHost host, string configUrl, bool touch)
    {
        DeviceExtensions.SetScheme(touch ? ForcedDeviceScheme.Mobile : ForcedDeviceScheme.Undefined);
        host.Module<LaunchOptions>().ConfigAddress = configUrl;
        host.Scenes.LoadNow(SceneKeys.Main, additive: false);
    }
}
