/*
 * Gives leaves without an absent state their read and write steps, leaving the stream and node
 * calls to subclasses. The default is both the first value and what a node read falls back to.
 */
namespace Foundation;

/// <summary>A leaf that always has a value and falls back to a default.</summary>
public abstract class StructData<T>(T defaultValue) : PrimitiveData<T>(defaultValue)
    where T : struct, IEquatable<T>
{
    private readonly T defaultValue = defaultValue;

    public sealed override void WriteBinary(IBinaryWriteStream stream) => ToBinary(stream, Value);

    public sealed override bool ReadBinary(IBinaryReadStream stream)
    {
        if (!FromBinary(stream, out var value))
            return false;

        // Assigned only after a successful read, so a failed one raises no event.
        Value = value;
        return true;
    }

    public sealed override void ReadValue(IValue value) => Value = FromValue(value, defaultValue);

    protected abstract void ToBinary(IBinaryWriteStream stream, T value);

    protected abstract bool FromBinary(IBinaryReadStream stream, out T value);

    protected abstract T FromValue(IValue value, T defaultValue);
}
