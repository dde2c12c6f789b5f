/*
 * Ties the flag to the one-bit stream calls and the bool value node; assignment, change events and
 * the fallback to the default come from the base classes.
 */
namespace Foundation;

/// <summary>A flag: one bit on the wire.</summary>
public class BoolData(bool defaultValue) : StructData<bool>(defaultValue)
{
    public override IValue ToValue() => new BoolValue(Value);

    protected override void ToBinary(IBinaryWriteStream stream, bool value) => stream.WriteBool(value);

    protected override bool FromBinary(IBinaryReadStream stream, out bool value) => stream.TryReadBool(out value);

    protected override bool FromValue(IValue value, bool defaultValue) => value.AsBool(defaultValue);
}
