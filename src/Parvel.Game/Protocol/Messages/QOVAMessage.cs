/*
 * Registers one byte array field under the key "bytes"; the byte[] constructor chains to the
 * parameterless one, which creates the field it fills.
 */
namespace Parvel;

/// <summary>Carries one packed command frame.</summary>
public sealed class QOVAMessage : Message
{
    private readonly ByteArrayData bytes;

    public QOVAMessage() => bytes = Add("bytes", new ByteArrayData(int.MaxValue));

    public QOVAMessage(byte[] bytes)
        : this() => this.bytes.Value = bytes;

    public override string Type => CoreMessageTypes.QOVA;
    public byte[]? Bytes => bytes.Value;
}
