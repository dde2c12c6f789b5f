namespace Commands;

/// <summary>A skin's card has been made, and may be hidden.</summary>
public record struct CustomizeFilterCommand(ICustomizeSkinCard Card) : ICommand;
