namespace Commands;

/// <summary>The player has backed out of the class choice.</summary>
public readonly record struct CloseChoiceWindowCommand : IGlobalCommand;

/// <summary>The class choice is for equipment in hand, so it needs no barracks.</summary>
public readonly record struct ReleaseClassUILockCommand : ICommand;

/// <summary>The class choice shows its classes as free.</summary>
public readonly record struct SetFreePriceCommand : ICommand;

/// <summary>The class choice buys the equipment along with the class.</summary>
public readonly record struct BuyOnSelectUICommand : ICommand;
