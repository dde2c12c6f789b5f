namespace Utilities;

public enum PeriodType
{
    Milliseconds,
    Seconds,
}

/// <summary>States the unit of an authored time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TimeAttribute(PeriodType periodType) : Attribute
{
    public PeriodType PeriodType { get; } = periodType;
}
