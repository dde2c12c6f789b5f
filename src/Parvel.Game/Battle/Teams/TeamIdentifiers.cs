namespace QOVAFramework.Engine;

/// <summary>How an entity stands to the local player.</summary>
[Identifiers("Ally", "Enemy", "Neutral", "Self")]
public sealed partial class FactionTypeUIIdentifier : IdentifierContainer;
