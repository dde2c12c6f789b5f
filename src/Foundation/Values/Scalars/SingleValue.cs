namespace Foundation;

/// <summary>A leaf that equals any other leaf of the same value type and value.</summary>
public abstract class SingleValue<T>(T value) : PrimitiveValue<T>(value)
    where T : notnull
{
    public override bool Equals(object? obj) =>
        obj is IPrimitiveValue<T> other && EqualityComparer<T>.Default.Equals(Value, other.Value);

    public override int GetHashCode() => EqualityComparer<T>.Default.GetHashCode(Value);
}
