namespace QOVAFramework.Engine;

/// <summary>The window that presents one product of the shop.</summary>
[Identifiers("ShopPopUpUIIdentifier")]
public sealed partial class UIIdentifier;
