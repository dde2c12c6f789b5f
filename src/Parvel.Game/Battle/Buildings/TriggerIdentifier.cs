namespace QOVAFramework.Engine;

/// <summary>A trigger zone of a view.</summary>
[Identifiers("TriggerDestroyBuilding", "TriggerInteractBuilding")]
public sealed partial class TriggerIdentifier : IdentifierContainer;
