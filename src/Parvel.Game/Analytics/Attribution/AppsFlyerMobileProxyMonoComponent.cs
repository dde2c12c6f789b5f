/*
 * Start the attribution service, make invite links through the platform and turn an opened link
 * into a stored deep link. Init must come first, since it sets the invitation settings that both
 * link making and link reading consult. An opened link runs from OpenedByLink, which rebuilds it
 * as attribution JSON, to OnAppOpenAttribution, which decodes that JSON and files it in DeepLinks
 * by kind. Link making lets one request through at a time, guarded by generateLinkDeferred.
 */
using System.Text;
using System.Text.Json;

namespace Parvel;

/// <summary>
/// The proxy that makes invite links and is told of the links that open the game. It speaks to the platform's
/// attribution service, its invite links and the link the game was opened with.
/// </summary>
public sealed class AppsFlyerMobileProxyMonoComponent : AppsFlyerProxyMonoComponent
{
    public const string InProcessError = "generate_link_in_process";
    public const string DeepLinkFlag = "af_deeplink";
    public const string DeepLinkValue = "af_dp";
    public const string BaseDeepLink = "baseDeepLink";

    private AppsFlyerInvitationConfig invitationConfig = new();
    private TaskCompletionSource<IEither<string, string>>? generateLinkDeferred;

    private static ITelemetry Service => Platform.Services.Attribution;

    public override void Init(QOVADebug debug, string devKey, string appId, AppsFlyerInvitationConfig config)
    {
        base.Init(debug, devKey, appId, config);
        invitationConfig = config;
        Service.Start(
            devKey,
            new Dictionary<string, object?> { ["app_id"] = appId, ["invite_template"] = config.LinkTemplateID }
        );

        Platform.Services.DeepLinkOpened.Add(OpenedByLink);
        if (Platform.Services.LaunchLink is { } link)
        {
            // The launch link is cleared before it is read, so a later Init does not handle the
            // same link twice.
            Platform.Services.LaunchLink = null;
            OpenedByLink(link);
        }
    }

    public override void SetUserId(string? userId) => Service.UserId = userId;

    public override void SetAdditionalData(Dictionary<string, string> data)
    {
        foreach (var (key, value) in data)
            Service.SetProperty(key, value);
    }

    public override void SendEvent(string name, Dictionary<string, string> values) =>
        Service.Send(new TelemetryEvent(name, values.ToDictionary(pair => pair.Key, pair => (object?)pair.Value)));

    public override async Task<IEither<string, string>> GenerateInviteLink(
        DeepLinkType type,
        Dictionary<string, string> parameters
    )
    {
        // A second request made while one is pending gets an error at once and leaves the first
        // untouched.
        if (generateLinkDeferred is not null)
            return new Left<string, string>(InProcessError);

        var pending = generateLinkDeferred = new TaskCompletionSource<IEither<string, string>>();
        var kind = invitationConfig.InvitationParameters.GetValueOrDefault(type);
        // The caller's parameters are copied first, so its dictionary stays unchanged and the
        // three keys below replace entries of the same name.
        var all = new Dictionary<string, string>(parameters)
        {
            ["channel"] = "af_invite",
            ["campaign"] = kind?.Campaign ?? "",
            [BaseDeepLink] = kind?.DeepLink ?? "",
        };
        // The real wait is for Create; Made completes the pending task before the next line awaits
        // it.
        Made(await Platform.Services.InviteLinks.Create(all));
        return await pending.Task;

        void Made(string? link)
        {
            // Clearing the field lets the next request in, whether this one gave a link or an
            // error.
            generateLinkDeferred = null;
            pending.SetResult(
                link is { Length: > 0 }
                    ? new Right<string, string>(link)
                    : new Left<string, string>("generate_link_not_support")
            );
        }
    }

    /// <summary>A link that opened the game becomes the attribution data that the service would report.</summary>
    public void OpenedByLink(string link)
    {
        if (LocalInviteLinks.Read(link) is not { } parameters)
            return;

        var data = new Dictionary<string, object> { [DeepLinkFlag] = true };
        // The base link changes its key here: baseDeepLink=shop becomes af_dp=shop, which
        // OnAppOpenAttribution looks up, while other keys keep their names.
        foreach (var (key, value) in parameters)
            data[key == BaseDeepLink ? DeepLinkValue : key] = value;
        OnAppOpenAttribution(JsonSerializer.Serialize(data));
    }

    /// <summary>Keeps the link's data under its kind, known by its deep link.</summary>
    public void OnAppOpenAttribution(string attribution)
    {
        if (!new JsonDecoder().TryDecode(Encoding.UTF8.GetBytes(attribution), out var tree))
            return;
        if (!tree.TryGetNode(DeepLinkFlag).AsBool(false))
            return;

        var deepLink = tree.TryGetNode(DeepLinkValue).AsString("");
        // The first configured kind with the same deep link wins; with no match the data is filed
        // under Undefined.
        var type = invitationConfig
            .InvitationParameters.Where(entry => entry.Value.DeepLink == deepLink)
            .Select(entry => entry.Key)
            .FirstOrDefault(DeepLinkType.Undefined);
        // One link per kind is held, so a newer one is refused until DeepLinkProcessed removes the
        // older.
        if (!DeepLinks.TryAdd(type, tree))
            Debug?.LogError($"A deep link of the kind {type} is still waiting; the new one is dropped.");
    }

    protected override void OnDestroy()
    {
        Platform.Services.DeepLinkOpened.Remove(OpenedByLink);
        base.OnDestroy();
    }
}
