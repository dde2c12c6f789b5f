namespace Commands;

/// <summary>The player has drawn a card.</summary>
public record struct AnalyticsCollectionCardBuyCommand(int CardId, bool IsFirstGetting) : IGlobalCommand;

/// <summary>The player has completed a collection.</summary>
public record struct AnalyticsCollectionCompletedCommand(int CollectionId) : IGlobalCommand;

/// <summary>A spare card has turned into joker points.</summary>
public record struct AnalyticsCollectionJokerGettedCommand : IGlobalCommand;
