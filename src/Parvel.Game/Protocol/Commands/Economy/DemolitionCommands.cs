namespace Commands;

/// <summary>Asks the player in a team slot to consent to deleting their building.</summary>
public record struct RequestDeleteBuildingCommand([Field(0)] int Slot, [Field(1)] Guid BuildingGuid) : INetworkCommand;

/// <summary>Consents to a delete request.</summary>
public record struct ResponseDeleteBuildingCommand([Field(0)] int Slot) : INetworkCommand;

/// <summary>Asks to destroy a building.</summary>
public record struct DestructableBuildingIntensionCommand([Field(0)] Guid DestructableBuilding) : INetworkCommand;

/// <summary>The source destroyed a building, the receiver.</summary>
public record struct BuildingDestructionInfoCommand([Field(0)] Guid Source, [Field(1)] Guid Receiver) : INetworkCommand;
