namespace Foundation;

/// <summary>A leaf of a value tree.</summary>
public interface IPrimitiveValue<out T> : IValue
{
    T Value { get; }
}

/// <summary>The base of leaves: they convert to flags, numbers and texts, so a caller's default goes unused.</summary>
public abstract class PrimitiveValue<T>(T value) : Value, IPrimitiveValue<T>
    where T : notnull
{
    public T Value { get; } = value;

    public override bool AsBool(bool defaultValue) => AsBool();

    public override byte AsByte(byte defaultValue) => AsByte();

    public override int AsInt(int defaultValue) => AsInt();

    public override long AsLong(long defaultValue) => AsLong();

    public override double AsDouble(double defaultValue) => AsDouble();

    public override string AsString(string? defaultValue) => AsString();

    public override string ToString() => $"{Value}";
}
