namespace Commands;

/// <summary>The player left the class selection without choosing.</summary>
public record struct ClassSelectionCancelNetworkCommand([Field(0)] Guid Character) : INetworkCommand;

/// <summary>Asks to change the hero's class.</summary>
public record struct ClassSelectionConfirmNetworkCommand([Field(0)] Guid Character, [Field(1)] int ClassId)
    : INetworkCommand;

/// <summary>Asks to change class and to buy its equipment at a barracks.</summary>
public record struct ClassSelectionConfirmWithBuyEquipNetworkCommand(
    [Field(0)] Guid Character,
    [Field(1)] int ClassId,
    [Field(2)] Guid Barracks,
    [Field(3)] int ConvertIndex
) : INetworkCommand;

/// <summary>The tier and level that the player uses for each class.</summary>
public record struct SyncPlayerClassInfoCommand([Field(1)] ClassInfo[]? ClassInfo) : INetworkCommand;

/// <summary>Asks the server to unlock every class.</summary>
public record struct UnlockClassesCommand : INetworkCommand;
