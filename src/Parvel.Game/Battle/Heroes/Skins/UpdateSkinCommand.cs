namespace Commands;

/// <summary>The receiving entity has been given another model.</summary>
public readonly record struct UpdateSkinCommand : ICommand;
