namespace Foundation;

/// <summary>The empty value, for results that carry nothing but success.</summary>
public readonly record struct Unit
{
    public static Unit unit => default;

    public override string ToString() => "()";
}
