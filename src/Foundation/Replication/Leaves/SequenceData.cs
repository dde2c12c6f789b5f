using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A text or byte array whose declared maximum length sets the width of its length prefix.</summary>
public abstract class SequenceData<T>(int maxLength) : NullableData<T>
    where T : class
{
    public int MaxLength { get; } = maxLength;

    protected sealed override void ToBinary(IBinaryWriteStream stream, T value) => ToBinary(stream, value, MaxLength);

    protected sealed override bool FromBinary(IBinaryReadStream stream, [NotNullWhen(true)] out T? value) =>
        FromBinary(stream, out value, MaxLength);

    protected abstract void ToBinary(IBinaryWriteStream stream, T value, int maxLength);

    protected abstract bool FromBinary(IBinaryReadStream stream, [NotNullWhen(true)] out T? value, int maxLength);
}
