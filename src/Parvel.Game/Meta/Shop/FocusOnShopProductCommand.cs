namespace Commands;

/// <summary>Scrolls the shop to a product or, without one, to a section's reward for rating.</summary>
public record struct FocusOnShopProductCommand(
    int SectionId = 0,
    string? ProductId = null,
    int LockRatingId = 0,
    bool Immediately = false,
    Action? Callback = null
) : IGlobalCommand;
