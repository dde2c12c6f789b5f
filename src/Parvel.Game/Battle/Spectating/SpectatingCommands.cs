namespace Commands;

/// <summary>The teammate whom the nearest-partner search has found, for the death window to watch.</summary>
public readonly record struct ActivateNearestSpectateCommand(EntityRef SpectatedObject) : ICommand;
