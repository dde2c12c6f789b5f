namespace Parvel;

/// <summary>A line of chat. Its text travels under the key "id".</summary>
public class ChatHistoryItemData : CompositeData
{
    private readonly StringData _message;
    private readonly LongData _ts;
    private readonly StringData _sender;
    private readonly ByteData _channel;

    public ChatHistoryItemData()
    {
        _message = Add("id", new StringData(BinaryStreamUtil.MaxStringLength));
        _ts = Add("ts", LongData.NonNegative());
        _sender = Add("sender", new StringData(BinaryStreamUtil.MaxStringLength));
        _channel = Add("channel", new ByteData(byte.MinValue, byte.MaxValue, 0));
    }

    public string? Message
    {
        get => _message.Value;
        set => _message.Value = value;
    }

    public long Ts
    {
        get => _ts.Value;
        set => _ts.Value = value;
    }

    public string? Sender
    {
        get => _sender.Value;
        set => _sender.Value = value;
    }

    public byte Channel
    {
        get => _channel.Value;
        set => _channel.Value = value;
    }
}

/// <summary>A line within a chat's history.</summary>
public sealed class ChatHistoryItemContainer() : CompositeDataContainer<ChatHistoryItemData>(Kinds)
{
    private static readonly (Type, Func<ChatHistoryItemData>)[] Kinds = [Kind<ChatHistoryItemData>()];
}
