namespace Commands;

/// <summary>The local hero has used the receiving building.</summary>
public readonly record struct InteractBuildingCommand : ICommand;

/// <summary>Has the exchange screen close unless the hero still stands at the sender.</summary>
public readonly record struct ValidateResourceChangeUICommand(Guid Sender) : ICommand;
