/*
 * Holds the declared range and hands it to each binary write and read, so subclasses only choose
 * the stream call. The range takes no part in assignment or in reading from a value node.
 */
namespace Foundation;

/// <summary>A number whose declared range sets its width on the wire.</summary>
public abstract class BoundedData<T>(T defaultValue, T minValue, T maxValue) : StructData<T>(defaultValue)
    where T : struct, IEquatable<T>
{
    protected sealed override void ToBinary(IBinaryWriteStream stream, T value) =>
        ToBinary(stream, value, minValue, maxValue);

    protected sealed override bool FromBinary(IBinaryReadStream stream, out T value) =>
        FromBinary(stream, out value, minValue, maxValue);

    protected abstract void ToBinary(IBinaryWriteStream stream, T value, T min, T max);

    protected abstract bool FromBinary(IBinaryReadStream stream, out T value, T min, T max);
}
