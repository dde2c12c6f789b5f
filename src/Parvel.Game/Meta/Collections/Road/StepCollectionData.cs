namespace Components;

/// <summary>How far the player is with a step of the trophy road.</summary>
public enum CardLockState
{
    /// <summary>Still ahead, and beyond the player's rating.</summary>
    FULL_LOCKED_STEP,
    UNLOCKED_STEP,
    COMPLETED_STEP,

    /// <summary>Complete, and left behind.</summary>
    NEXT_UNLOCK_STEP,

    /// <summary>Still ahead, but within the player's rating.</summary>
    LOCKED_STEP,
}

/// <summary>Where on the road a step stands.</summary>
public enum StepOrderState
{
    Start,
    Normal,
    Last,
}

/// <summary>What a step shows of its collection.</summary>
public readonly record struct StepCollectionData(
    int CardsCount,
    int OpenedCards,
    int NeededCupAmount,
    CardLockState CardLockState,
    bool CanBuyRating = false
);

/// <summary>A price as a store quotes it, or in gold, which has no currency code.</summary>
public sealed record StorePrice(decimal LocalizedPrice, string IsoCurrencyCode)
{
    public static StorePrice InGold(int amount) => new(amount, "");

    /// <summary>Two decimals, a space and the currency code, gold too.</summary>
    public override string ToString() => $"{LocalizedPrice:F2} {IsoCurrencyCode}";
}
