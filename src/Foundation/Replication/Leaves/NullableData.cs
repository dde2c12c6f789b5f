/*
 * Handles absence once for its subclasses, whose binary and node writers therefore only ever
 * receive a value that is present. The flag written first tells the reader whether to call
 * FromBinary at all.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A leaf whose value may be absent, as it is at first. On the wire a presence flag comes before it.</summary>
public abstract class NullableData<T>() : PrimitiveData<T?>(null)
    where T : class
{
    public sealed override void WriteBinary(IBinaryWriteStream stream)
    {
        stream.WriteBool(Value is not null);
        if (Value is not null)
            ToBinary(stream, Value);
    }

    public sealed override bool ReadBinary(IBinaryReadStream stream)
    {
        T? value = null;
        // A false flag skips FromBinary and leaves null, which is a successful read of an absent
        // value.
        if (!stream.TryReadBool(out var isPresent) || (isPresent && !FromBinary(stream, out value)))
            return false;

        // Reached only after a complete read, so a failure neither changes the value nor raises
        // the event.
        Value = value;
        return true;
    }

    public sealed override void ReadValue(IValue value) => Value = FromValue(value);

    public sealed override IValue ToValue() => Value is null ? new NullValue() : ToValue(Value);

    protected abstract void ToBinary(IBinaryWriteStream stream, T value);

    protected abstract bool FromBinary(IBinaryReadStream stream, [NotNullWhen(true)] out T? value);

    protected abstract T? FromValue(IValue value);

    protected abstract IValue ToValue(T value);
}
