namespace Commands;

/// <summary>The receiving entity's replicated position has arrived.</summary>
public readonly record struct NetworkPositionUpdatedCommand : ICommand;
