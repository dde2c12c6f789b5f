namespace Engine;

/// <summary>A value drawn evenly between two bounds. Write it as a number or as a pair: <c>(0.5f, 1)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Pick(Random random) => random.Range(Min, Max);
}
