namespace QOVAFramework.Engine;

/// <summary>Names a screen or a widget. Each feature lists its own on a partial declaration.</summary>
[Identifiers]
public sealed partial class UIIdentifier : IdentifierContainer;
