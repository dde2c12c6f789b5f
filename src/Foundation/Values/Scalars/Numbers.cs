namespace Foundation;

/// <summary>An unsigned 8-bit number.</summary>
public sealed class ByteValue(byte value) : NumberValue<byte>(value);

/// <summary>A signed 16-bit number.</summary>
public sealed class ShortValue(short value) : NumberValue<short>(value);

/// <summary>A signed 32-bit number.</summary>
public sealed class IntValue(int value) : NumberValue<int>(value);

/// <summary>A signed 64-bit number.</summary>
public sealed class LongValue(long value) : NumberValue<long>(value);

/// <summary>A single-precision number, printed to 7 digits.</summary>
public sealed class FloatValue(float value) : NumberValue<float>(value)
{
    protected override string TextFormat => "G7";

    public override bool AsBool() => Math.Abs(Value) > float.Epsilon;
}

/// <summary>A double-precision number, printed to 15 digits.</summary>
public sealed class DoubleValue(double value) : NumberValue<double>(value)
{
    protected override string TextFormat => "G15";

    public override bool AsBool() => Math.Abs(Value) > double.Epsilon;
}
