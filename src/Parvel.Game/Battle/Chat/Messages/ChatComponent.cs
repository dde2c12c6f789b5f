/*
 * Holds each channel's messages in a list of its own, made the first time that channel is asked
 * for. ChatSystem fills and clears the lists as server events arrive. ChatPanelSystem reads them
 * when it redraws its feed.
 */
namespace Components;

/// <summary>What has been said, by channel.</summary>
public sealed class ChatComponent : BaseComponent, IClientSide
{
    private readonly Dictionary<byte, ChatHistory> channelMessages = [];

    public enum SenderType
    {
        None,
        Me,
        Ally,
        Enemy,
    }

    public ChatHistory GetChatHistory(byte channel)
    {
        if (!channelMessages.TryGetValue(channel, out var history))
            channelMessages[channel] = history = new ChatHistory();
        return history;
    }

    public sealed record ChatMessage(string SenderName, string MessageBody, SenderType SenderType);

    /// <summary>The latest messages of a channel, oldest first.</summary>
    public sealed class ChatHistory
    {
        private readonly LinkedList<ChatMessage> items = [];

        public void Add(ChatMessage message)
        {
            items.AddLast(message);
            // The oldest go first, so the count never stays above the limit.
            while (items.Count > ChatDescription.MessagesMax)
                items.RemoveFirst();
        }

        public void Clear() => items.Clear();

        /// <summary>
        /// This is the live list, not a copy: adding or clearing during a loop over it makes the
        /// loop throw.
        /// </summary>
        public IReadOnlyCollection<ChatMessage> GrabHistory() => items;
    }
}
