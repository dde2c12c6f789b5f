namespace Parvel;

/// <summary>The game's way into customer support.</summary>
[Shared]
public interface ISupportProxy
{
    void ShowConversation();

    void ShowFAQs();

    IAwaiter<int> GetUnreadMessageCount();
}
