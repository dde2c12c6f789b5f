namespace Foundation;

/// <summary>The empty value, for results that carry nothing but success.</summary>
public readonly struct Unit : IEquatable<Unit>
{
    public static Unit unit => default;

    public bool Equals(Unit other) => true;

    public override bool Equals(object? obj) => obj is Unit;

    public override int GetHashCode() => 0;

    public override string ToString() => "()";
}
