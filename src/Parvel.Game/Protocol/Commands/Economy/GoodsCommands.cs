namespace Commands;

/// <summary>Asks to run one of a building's conversions a number of times.</summary>
public record struct ChangeResourceIntentCommand(
    [Field(0)] int Index,
    [Field(2)] Guid ChangeResourceBuilding,
    [Field(3)] Guid CharacterGuid,
    [Field(4)] int Count
) : INetworkCommand;

/// <summary>Whether a conversion at the source was done.</summary>
public record struct ChangeResourceResponseCommand(
    [Field(0)] bool Result,
    [Field(1)] Guid Source,
    [Field(2)] int Index,
    [Field(3)] Guid Character
) : INetworkCommand;

/// <summary>Goods of one kind went from their owner into the source.</summary>
public record struct ChangeResourceByTypeCompleteCommand(
    [Field(0)] Guid Source,
    [Field(1)] Guid ResourceOwner,
    [Field(2)] int ResourceId,
    [Field(3)] int Count
) : INetworkCommand;

/// <summary>Asks to exchange carried goods at a building.</summary>
public record struct ChangeCargoIntentCommand(
    [Field(0)] int FromResourceId,
    [Field(1)] int Value,
    [Field(2)] Guid RewardGuid,
    [Field(3)] Guid ChangeResourceBuilding,
    [Field(4)] Guid CharacterGuid
) : INetworkCommand;

/// <summary>The position at which goods are stored.</summary>
public record struct StoreGoodsPositionCommand([Field(0)] Vector3Serialize Position) : INetworkCommand;
