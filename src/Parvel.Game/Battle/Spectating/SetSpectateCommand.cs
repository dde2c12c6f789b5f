namespace Commands;

/// <summary>Chooses the character that the receiver watches.</summary>
public readonly record struct SetSpectateCommand(EntityRef SpectatedObject) : ICommand, IGlobalCommand;
