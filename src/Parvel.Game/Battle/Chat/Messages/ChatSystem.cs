using System.Diagnostics.CodeAnalysis;
using static Components.ChatComponent;

namespace Systems;

/// <summary>Sends the player's messages to the server, and stores those that it pushes, the player's own among them.</summary>
public abstract class ChatSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<QvdEventCommand<ChatUpdateSingleMessageEvent, ChatHistoryItemData>>,
        IReactGlobalCommand<QvdEventCommand<ChatUpdateAllMessagesEvent, ChatHistoryEventData>>,
        IReactCommand<SendChatMessageCommand>
{
    private ChatComponent Chat => Owner.GetChatComponent();

    public void CommandGlobalReact(QvdEventCommand<ChatUpdateSingleMessageEvent, ChatHistoryItemData> command)
    {
        if (TryStoreMessage(command.Value, out var message))
            Owner.Command(new ReceiveChatMessageCommand(message, command.Value.Channel));
    }

    /// <summary>
    /// One channel's whole history, sent on every subscription: it replaces what the channel held, since appended to it
    /// every line of a second subscription showed twice.
    /// </summary>
    public void CommandGlobalReact(QvdEventCommand<ChatUpdateAllMessagesEvent, ChatHistoryEventData> command)
    {
        var items = command.Value;
        var channel = items.Count > 0 ? items[^1].Data.Channel : (byte)0;
        if (items.Count > 0)
            Chat.GetChatHistory(channel).Clear();
        foreach (var item in items)
            TryStoreMessage(item.Data, out _);
        Owner.Command(new FetchChatMessagesCommand(channel, Chat.GetChatHistory(channel)));
    }

    public void CommandReact(SendChatMessageCommand command) => Send(command.MessageBody, command.Channel).Forget();

    protected abstract void FetchChatHistories();

    protected abstract bool TryParseNetworkChatMessage(
        ChatHistoryItemData item,
        [NotNullWhen(true)] out ChatMessage? message
    );

    /// <summary>The history comes as an event, so the answer is of no interest.</summary>
    protected void FetchChatHistory(byte channel) =>
        Owner.World.Connections.SendMessage(RoleNames.Battle, new ReceiveChatHistoryQdvRequest { Channel = channel });

    private bool TryStoreMessage(ChatHistoryItemData item, [NotNullWhen(true)] out ChatMessage? message)
    {
        if (!TryParseNetworkChatMessage(item, out message))
            return false;

        Chat.GetChatHistory(item.Channel).Add(message);
        return true;
    }

    private async Task Send(string body, byte channel)
    {
        var request = new AddChatMessageQdvRequest { Message = body, Channel = channel };
        var answer = await Owner.World.Connections.SendMessage(RoleNames.Battle, request);
        if (answer.IsLeft && answer.AsLeft is StringValue error)
            Owner.Command(new SendChatMessageErrorCommand(error.Value, body, channel));
    }
}
