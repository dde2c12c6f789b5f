namespace QOVAFramework.Engine;

/// <summary>Where equipment is drawn on a character.</summary>
[Identifiers("BothHands", "LeftHand", "RightHand")]
public sealed partial class EquipmentVisualPlaceIdentifier : IdentifierContainer;
