namespace Components;

/// <summary>How much of a resource there is, and its last change with the name of who made it, and whether that was the
/// player's own hero.</summary>
public readonly record struct ResourceState(
    float Amount,
    float Difference = 0,
    string? DealerName = "",
    bool BroughtByOwnHero = false
);
