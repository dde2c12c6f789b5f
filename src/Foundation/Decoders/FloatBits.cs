using System.Runtime.InteropServices;

namespace Foundation;

/// <summary>A double seen as its raw bytes; byte k has the weight 256^k.</summary>
[StructLayout(LayoutKind.Explicit)]
public readonly struct Double64Bits
{
    [FieldOffset(0)]
    public readonly double Value;

    [FieldOffset(0)]
    public readonly ulong ULongValue;

    public Double64Bits(double value) => Value = value;

    public Double64Bits(ulong bytes) => ULongValue = bytes;

    public byte Byte0 => (byte)ULongValue;
    public byte Byte1 => (byte)(ULongValue >> 8);
    public byte Byte2 => (byte)(ULongValue >> 16);
    public byte Byte3 => (byte)(ULongValue >> 24);
    public byte Byte4 => (byte)(ULongValue >> 32);
    public byte Byte5 => (byte)(ULongValue >> 40);
    public byte Byte6 => (byte)(ULongValue >> 48);
    public byte Byte7 => (byte)(ULongValue >> 56);
}

/// <summary>A float seen as its raw bytes; byte k has the weight 256^k.</summary>
[StructLayout(LayoutKind.Explicit)]
public readonly struct Float32Bits
{
    [FieldOffset(0)]
    public readonly float Value;

    [FieldOffset(0)]
    public readonly uint UIntValue;

    /// <summary>Reads a float in network byte order. The caller checks that four bytes remain.</summary>
    public Float32Bits(MemoryStream stream)
    {
        for (var i = 0; i < sizeof(float); i++)
            UIntValue = UIntValue << 8 | (byte)stream.ReadByte();
    }

    public byte Byte0 => (byte)UIntValue;
    public byte Byte1 => (byte)(UIntValue >> 8);
    public byte Byte2 => (byte)(UIntValue >> 16);
    public byte Byte3 => (byte)(UIntValue >> 24);
}
