using Components;
using Parvel.Content;

namespace Parvel.Desktop;

/// <summary>Puts the client together, the same way with a window and without.</summary>
public static class ClientHost
{
    public const string ProductAnalyticsFile = "analytics.jsonl";
    public const string AttributionFile = "attribution.jsonl";
    public const string LogFileName = "client.log";

    /// <summary>The client's hold on its data folder, which a second launch on the folder cannot take.</summary>
    public const string LockFileName = "client.lock";

    /// <summary>A host with the game's content and nothing running yet.</summary>
    /// <remarks>The content may still be building: the first scene waits for it, the window need not.</remarks>
    public static EngineHost Create(string dataDirectory)
    {
        var host = new EngineHost(TimeProvider.System, GameContent.CatalogueInBackground);
        var services = host.Module<PlatformServices>();
        services.UseDataDirectory(dataDirectory);
        services.InviteLinks = new LocalInviteLinks();
        services.Battery = SystemBattery.Find();
        UseAnalyticsFiles(services);
        return host;
    }

    /// <summary>With a key, a service's events go to a file in the data folder; without one, nowhere.</summary>
    private static void UseAnalyticsFiles(PlatformServices services)
    {
        if (AnalyticsKeys.ProductAnalytics.Length > 0)
            services.ProductAnalytics = new JsonLinesTelemetry(
                Path.Combine(services.DataDirectory, ProductAnalyticsFile)
            );
        if (AnalyticsKeys.Attribution.Length > 0)
            services.Attribution = new JsonLinesTelemetry(Path.Combine(services.DataDirectory, AttributionFile));
    }

    /// <summary>Loads the first scene; the host's frames do the rest.</summary>
    /// <param name="configUrl">
    /// The version document's address; null if <see cref="UseConfigUrl"/> tells it before the first frame.
    /// </param>
    /// <param name="launch">
    /// What the command line chose. Its touch controls hold for this run only; without them, those last chosen in the
    /// settings are taken.
    /// </param>
    public static void Start(EngineHost host, string? configUrl, ClientLaunch launch)
    {
        host.Module<PlatformServices>().LaunchLink = launch.Link;
        host.Module<LaunchOptions>().ShowsDeveloperAids = launch.Developer;
        DeviceExtensions.SetLaunchScheme(launch.Touch ? DeviceExtensions.SchemeFor(touch: true) : null);
        if (configUrl is not null)
            UseConfigUrl(host, configUrl);
        host.Scenes.LoadNow(SceneKeys.Main, additive: false);
    }

    /// <summary>The version document is first asked for on a frame, so its address may come after the scene.</summary>
    public static void UseConfigUrl(EngineHost host, string configUrl) =>
        host.Module<LaunchOptions>().ConfigAddress = configUrl;
}
