namespace QOVAFramework.Engine;

/// <summary>The support desk's page of frequent questions, where the platform leaves the drawing to the game.</summary>
[Identifiers("SupportUIIdentifier")]
public sealed partial class UIIdentifier;
