namespace Commands;

/// <summary>The player's name has changed.</summary>
public record struct AnalyticsSetNameCommand(string Name) : IGlobalCommand;

/// <summary>The player has started looking for a match.</summary>
public record struct AnalyticsStartSearchBattleCommand : IGlobalCommand;

/// <summary>The product-analytics service has started, on the entity that holds it.</summary>
public record struct DevToDevInitializedCommand : ICommand;

/// <summary>A purchase with real money has completed.</summary>
public record struct AnalyticsPurchasingCompleteCommand(IPurchasedProduct Product, StoreInfo Store) : IGlobalCommand;

/// <summary>The client has handed a purchase to the store; its completion comes as <see cref="AnalyticsPurchasingCompleteCommand"/>.</summary>
public record struct AnalyticsClientPurchasedCommand : IGlobalCommand;
