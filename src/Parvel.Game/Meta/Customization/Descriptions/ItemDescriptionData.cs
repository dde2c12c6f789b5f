namespace Parvel;

/// <summary>How an item is presented.</summary>
public sealed record ItemDescriptionData(IdentifierContainer Identifier, Sprite? Icon, string Name, string Description);
