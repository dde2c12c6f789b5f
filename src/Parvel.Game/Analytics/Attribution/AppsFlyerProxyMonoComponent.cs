using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>
/// The scene's one way to the attribution service. The first proxy to wake stays for the rest of the run, across
/// scenes; any later one removes itself. It keeps the deep links that opened the game until they are dealt with.
/// </summary>
public abstract class AppsFlyerProxyMonoComponent : Behaviour
{
    [field: ThreadStatic]
    public static AppsFlyerProxyMonoComponent? Instance { get; private set; }

    public QOVADebug? Debug { get; private set; }
    public Dictionary<DeepLinkType, IValue> DeepLinks { get; } = [];

    public virtual void Init(QOVADebug debug, string devKey, string appId, AppsFlyerInvitationConfig config) =>
        Debug = debug;

    public abstract void SetUserId(string? userId);

    public abstract void SetAdditionalData(Dictionary<string, string> data);

    public abstract void SendEvent(string name, Dictionary<string, string> values);

    /// <summary>Either an error or the link.</summary>
    public abstract Task<IEither<string, string>> GenerateInviteLink(
        DeepLinkType type,
        Dictionary<string, string> parameters
    );

    public bool TryGetDeepLinks(DeepLinkType type, [NotNullWhen(true)] out IValue? link) =>
        DeepLinks.TryGetValue(type, out link);

    public void DeepLinkProcessed(DeepLinkType type) => DeepLinks.Remove(type);

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        Platform.Services.DeepLinkOpened.Add(OnDeepLinkActivated);
    }

    /// <summary>The base takes no notice of an opened link; a platform proxy reads the links its service reports.</summary>
    private static void OnDeepLinkActivated(string link) { }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
