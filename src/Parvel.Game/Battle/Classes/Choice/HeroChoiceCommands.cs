namespace Commands;

/// <summary>A hero card was clicked.</summary>
public readonly record struct ClickHeroCardCommand(int ClassID) : IGlobalCommand;

/// <summary>A tier slot was clicked.</summary>
/// <param name="IsFirstState">Asks for the slot's empty first state, without a card shown.</param>
public readonly record struct ClickHeroesSlotCommand(int TierID, bool IsFirstState) : IGlobalCommand;

/// <summary>Tells a class panel which tier to show.</summary>
public record struct SetClassInfoTierUICommand(int TierId) : ICommand;

/// <summary>The player takes the hero that is being looked at.</summary>
public readonly record struct TakeHeroCommand : IGlobalCommand;
