namespace Utilities;

/// <summary>Names the counter that caps another one.</summary>
public sealed record CounterLimitInfo(int LimiterId, bool ScaleOnLimitChange);
