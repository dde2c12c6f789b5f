namespace Commands;

/// <summary>The player has asked to buy a convert.</summary>
public readonly record struct ItemBoughtIntentionCommand(EntityRef Item) : IGlobalCommand;

/// <summary>Something has been crafted.</summary>
public readonly record struct CraftedItemCommand(EntityRef Crafter, EntityRef Reward) : ICommand, IGlobalCommand;
