namespace QOVAFramework.Core;

/// <summary>Asks the receiving entity to take a modifier on.</summary>
public readonly record struct AddModifierCommand(ModifierWithData Modifier) : ICommand;

/// <summary>Asks the receiving entity to drop a modifier.</summary>
public readonly record struct RemoveModifierCommand(ModifierWithData Modifier) : ICommand;
