namespace QOVAFramework.Engine;

/// <summary>The corner counter of frames a second and of the battle's round trip.</summary>
[Identifiers("FPSCounterUIIdentifier")]
public sealed partial class UIIdentifier;
