namespace QOVAFramework.Engine;

/// <summary>A place on a view at which effects attach.</summary>
[Identifiers("DefaultPlace", "RightHand")]
public sealed partial class VFXPlaceIdentifier : IdentifierContainer;
