namespace Commands;

/// <summary>The actions that the local hero can take now, and on what.</summary>
/// <param name="InteractionTypes">Ability types. The sender reuses the list: read it at once.</param>
public readonly record struct ShowActionButtonsCommand(List<int> InteractionTypes, Guid InteractionOwner) : ICommand;
