/*
 * Registers a chat line's four values under string keys in the constructor and exposes them as
 * plain properties that read and write the registered objects directly; the container at the end
 * lists that one class as its only kind of entry.
 */
namespace Parvel;

/// <summary>A line of chat. Its text travels under the key "id".</summary>
public class ChatHistoryItemData : CompositeData
{
    private readonly StringData message;
    private readonly LongData ts;
    private readonly StringData sender;
    private readonly ByteData channel;

    public ChatHistoryItemData()
    {
        message = Add("id", new StringData(BinaryStreamUtil.MaxStringLength));
        ts = Add("ts", LongData.NonNegative());
        sender = Add("sender", new StringData(BinaryStreamUtil.MaxStringLength));
        // Any byte is a valid channel, since the range runs from 0 to 255; the last argument is
        // the starting value.
        channel = Add("channel", new ByteData(byte.MinValue, byte.MaxValue, 0));
    }

    public string? Message
    {
        get => message.Value;
        set => message.Value = value;
    }

    public long Ts
    {
        get => ts.Value;
        set => ts.Value = value;
    }

    public string? Sender
    {
        get => sender.Value;
        set => sender.Value = value;
    }

    public byte Channel
    {
        get => channel.Value;
        set => channel.Value = value;
    }
}

/// <summary>A line within a chat's history.</summary>
public sealed class ChatHistoryItemContainer() : CompositeDataContainer<ChatHistoryItemData>(Kinds)
{
    /// <summary>
    /// Static, because the base constructor call needs the table before any instance member can be
    /// used.
    /// </summary>
    private static readonly (Type, Func<ChatHistoryItemData>)[] Kinds = [Kind<ChatHistoryItemData>()];
}
