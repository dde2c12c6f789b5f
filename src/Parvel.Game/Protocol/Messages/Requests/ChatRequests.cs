namespace Parvel;

/// <summary>Says something in a channel of the battle's chat.</summary>
public sealed class AddChatMessageQdvRequest : Message
{
    private readonly StringData _message;
    private readonly ByteData _channel;

    public AddChatMessageQdvRequest()
    {
        _message = Add("message", new StringData(BinaryStreamUtil.MaxStringLength));
        _channel = Add("channel", new ByteData(byte.MinValue, byte.MaxValue, 0));
    }

    public override string Type => MessageTypes.Battle.AddChatMessageQdvRequest;

    public string? Message
    {
        get => _message.Value;
        set => _message.Value = value;
    }

    public byte Channel
    {
        get => _channel.Value;
        set => _channel.Value = value;
    }
}

/// <summary>Asks for what a channel has said, which arrives as a <see cref="ChatUpdateAllMessagesEvent"/>.</summary>
public sealed class ReceiveChatHistoryQdvRequest : Message
{
    private readonly ByteData _channel;

    public ReceiveChatHistoryQdvRequest() => _channel = Add("channel", new ByteData(byte.MinValue, byte.MaxValue, 0));

    public override string Type => MessageTypes.Battle.ReceiveChatHistoryQdvRequest;

    public byte Channel
    {
        get => _channel.Value;
        set => _channel.Value = value;
    }
}
