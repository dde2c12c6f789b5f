namespace Foundation;

/// <summary>Packs values into exactly the bits that their declared ranges need.</summary>
public interface IBinaryWriteStream
{
    void WriteBool(bool value);
    void WriteByte(byte value, byte minValue, byte maxValue);
    void WriteByte(byte value);
    void WriteInt(int value, int minValue, int maxValue);
    void WriteLong(long value, long minValue, long maxValue);
    void WriteDouble(double value);
    void WriteByteArray(byte[] value, int maxLength);
    void WriteByteArray(byte[] value);

    /// <summary>Writes a text of at most <paramref name="maxLength"/> UTF-16 code units.</summary>
    void WriteString(string value, int maxLength);

    void WriteString(string value);

    /// <summary>Copies out what has been written; writing may go on afterwards.</summary>
    byte[] ToArray();

    void Reset();
}
