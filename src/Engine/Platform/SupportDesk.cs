namespace Engine;

/// <summary>The pages of customer support.</summary>
public enum SupportPage
{
    Conversation,
    Questions,
}

/// <summary>
/// Which service the desk talks to, the desk's settings (among them, under <see cref="ReceiverKey"/>, the name of the
/// scene object that receives its answers), and whom it tells when the service no longer accepts the login.
/// </summary>
public sealed record SupportSetup(
    string PlatformId,
    string Host,
    IReadOnlyDictionary<string, object> Configuration,
    Action OnAuthenticationFailed
)
{
    public const string ReceiverKey = "receiver";
}

/// <summary>Customer support.</summary>
[Shared]
public interface ISupportDesk
{
    void Install(SupportSetup setup);

    void LogIn(string userId);

    /// <summary>Opens the page with its settings, among them the player's details under "customMetadata".</summary>
    void Show(SupportPage page, IReadOnlyDictionary<string, object> configuration);

    Task<int> CountUnreadMessages();

    /// <summary>Raised with the page that the desk has opened, for a host that draws the desk's pages itself.</summary>
    Signal<SupportPage> Opened { get; }
}

/// <summary>Remembers what it was asked, answers each page by announcing it, and never has a message waiting.</summary>
public sealed class RecordingSupportDesk : ISupportDesk
{
    public SupportSetup? Setup { get; private set; }
    public string? UserId { get; private set; }
    public (SupportPage Page, IReadOnlyDictionary<string, object> Configuration)? LastShown { get; private set; }

    public void Install(SupportSetup setup) => Setup = setup;

    public void LogIn(string userId) => UserId = userId;

    public Signal<SupportPage> Opened { get; } = new();

    public void Show(SupportPage page, IReadOnlyDictionary<string, object> configuration)
    {
        LastShown = (page, configuration);
        Opened.Raise(page);
    }

    public async Task<int> CountUnreadMessages()
    {
        await MainThread.NextFrame();
        return 0;
    }
}
