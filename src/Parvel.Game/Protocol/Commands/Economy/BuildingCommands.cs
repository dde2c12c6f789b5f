namespace Commands;

/// <summary>Asks to build on a free place; the container index is the hash of the building's container name.</summary>
public record struct BuildConstructionIntentionsCommand(
    [Field(0)] int ContainerIndex,
    [Field(1)] Guid Place,
    [Field(2)] int LevelUpgrade
) : INetworkCommand;

/// <summary>Asks to upgrade the building on a place.</summary>
public record struct BuildUpgradeIntentionsCommand(
    [Field(0)] int ContainerIndex,
    [Field(1)] Guid Place,
    [Field(2)] Guid Hero,
    [Field(3)] int NewLevel
) : INetworkCommand;

/// <summary>Asks to run the addressed building's action.</summary>
public record struct BuildingInteractionIntentionsCommand : INetworkCommand;

/// <summary>Confirms that a building's action is to run.</summary>
public record struct ConfirmBuildingInteractionCommand : INetworkCommand;

/// <summary>Asks to upgrade a building.</summary>
public record struct UpgradeBuildingIntentionCommand([Field(0)] Guid Building, [Field(1)] Guid Sender)
    : INetworkCommand;

/// <summary>Asks to advance a building's phase.</summary>
public record struct UpgradePhaseBuildingIntentionCommand([Field(0)] Guid Building, [Field(1)] Guid Sender)
    : INetworkCommand;

/// <summary>The building with the GUID <c>GradeID</c> reached a new grade.</summary>
public record struct NewGradeLevelCommand([Field(0)] Guid GradeID, [Field(1)] int NewGrade) : INetworkCommand;
