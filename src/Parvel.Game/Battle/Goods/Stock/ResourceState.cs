namespace Components;

/// <summary>How much of a resource there is, and its last change with the name of who made it.</summary>
public readonly record struct ResourceState(float Amount, float Difference = 0, string? DealerName = "");
