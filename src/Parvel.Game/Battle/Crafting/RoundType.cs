namespace Components;

/// <summary>How a refund is rounded.</summary>
public enum RoundType
{
    Round,
    ToMore,
    ToLess,
}
