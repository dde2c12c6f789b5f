namespace Parvel;

/// <summary>Carries one packed command frame.</summary>
public sealed class QOVAMessage : Message
{
    private readonly ByteArrayData _bytes;

    public QOVAMessage() => _bytes = Add("bytes", new ByteArrayData(int.MaxValue));

    public QOVAMessage(byte[] bytes)
        : this() => _bytes.Value = bytes;

    public override string Type => CoreMessageTypes.QOVA;
    public byte[]? Bytes => _bytes.Value;
}
