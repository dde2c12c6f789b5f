/*
 * Send events to the attribution service and answer link requests with an error. Additional data
 * is kept here and merged into each event as it is sent, so it affects only events sent after it
 * was set.
 */
namespace Parvel;

/// <summary>The desktop store's proxy: events only, no invite links and no deep links.</summary>
public sealed class AppsFlyerSteamProxyMonoComponent : AppsFlyerProxyMonoComponent
{
    public const string NotSupported = "generate_link_not_support";

    private Dictionary<string, object>? additionalData;

    private static ITelemetry Service => Platform.Services.Attribution;

    public override void SetUserId(string? userId) => Service.UserId = userId;

    /// <summary>
    /// Each call replaces the whole earlier set; it does not add to it.
    /// </summary>
    public override void SetAdditionalData(Dictionary<string, string> data) =>
        additionalData = data.ToDictionary(pair => pair.Key, pair => (object)pair.Value);

    public override void SendEvent(string name, Dictionary<string, string> values)
    {
        var all = values.ToDictionary(pair => pair.Key, pair => (object?)pair.Value);
        // TryAdd keeps the event's own value where both hold the same key.
        foreach (var (key, value) in additionalData ?? [])
            all.TryAdd(key, value);
        Service.Send(new TelemetryEvent(name, all));
    }

    public override Task<IEither<string, string>> GenerateInviteLink(
        DeepLinkType type,
        Dictionary<string, string> parameters
    ) => Task.FromResult<IEither<string, string>>(new Left<string, string>(NotSupported));
}
