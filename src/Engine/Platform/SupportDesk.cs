namespace Engine;

/// <summary>The pages of customer support.</summary>
public enum SupportPage
{
    Conversation,
    Questions,
}

/// <summary>Customer support.</summary>
[Shared]
public interface ISupportDesk
{
    void LogIn(string userId);

    void Show(SupportPage page, IReadOnlyDictionary<string, string> metadata);

    Task<int> CountUnreadMessages();
}

/// <summary>Remembers what it was asked, and never has a message waiting.</summary>
public sealed class RecordingSupportDesk : ISupportDesk
{
    public string? UserId { get; private set; }
    public (SupportPage Page, IReadOnlyDictionary<string, string> Metadata)? LastShown { get; private set; }

    public void LogIn(string userId) => UserId = userId;

    public void Show(SupportPage page, IReadOnlyDictionary<string, string> metadata) => LastShown = (page, metadata);

    public async Task<int> CountUnreadMessages()
    {
        await MainThread.NextFrame();
        return 0;
    }
}
