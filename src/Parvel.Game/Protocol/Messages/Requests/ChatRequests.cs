/*
 * Defines the chat messages that name a channel by one byte. Their constructors only register
 * fields by key, so a sender creates an empty message and then fills it through the settable
 * properties, which read and write the field objects directly.
 */
namespace Parvel;

/// <summary>Says something in a channel of the battle's chat.</summary>
public sealed class AddChatMessageQdvRequest : Message
{
    private readonly StringData message;
    private readonly ByteData channel;

    public AddChatMessageQdvRequest()
    {
        message = Add("message", new StringData(BinaryStreamUtil.MaxStringLength));
        // The range covers the whole byte, 0 to 255, and the last argument makes 0 the channel of
        // a message that sets none.
        channel = Add("channel", new ByteData(byte.MinValue, byte.MaxValue, 0));
    }

    public override string Type => MessageTypes.Battle.AddChatMessageQdvRequest;

    public string? Message
    {
        get => message.Value;
        set => message.Value = value;
    }

    public byte Channel
    {
        get => channel.Value;
        set => channel.Value = value;
    }
}

/// <summary>Asks for what a channel has said, which arrives as a <see cref="ChatUpdateAllMessagesEvent"/>.</summary>
public sealed class ReceiveChatHistoryQdvRequest : Message
{
    private readonly ByteData channel;

    public ReceiveChatHistoryQdvRequest() => channel = Add("channel", new ByteData(byte.MinValue, byte.MaxValue, 0));

    public override string Type => MessageTypes.Battle.ReceiveChatHistoryQdvRequest;

    public byte Channel
    {
        get => channel.Value;
        set => channel.Value = value;
    }
}
