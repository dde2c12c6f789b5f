namespace Predicates;

/// <summary>How a predicate or a condition compares a value with its reference.</summary>
public enum PredicateCheckType
{
    Equal,
    NotEqual,
    Greater,
    GreaterOrEqual,
    Less,
    LessOrEqual,
}

public static class PredicateCheckTypeExtensions
{
    /// <summary>Makes the comparison. It fails for a NaN on either side and for an unknown kind.</summary>
    public static bool Check(this PredicateCheckType type, float value, float reference) =>
        type switch
        {
            PredicateCheckType.Equal => Math.Abs(value - reference) < float.Epsilon,
            PredicateCheckType.NotEqual => Math.Abs(value - reference) > float.Epsilon,
            PredicateCheckType.Greater => value > reference,
            PredicateCheckType.GreaterOrEqual => value >= reference,
            PredicateCheckType.Less => value < reference,
            PredicateCheckType.LessOrEqual => value <= reference,
            _ => false,
        };
}
