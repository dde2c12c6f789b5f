namespace QOVAFramework.Engine;

/// <summary>Names an input action.</summary>
public sealed class InputIdentifier : IdentifierContainer;

/// <summary>Names a group of screens.</summary>
public sealed class UIGroupIdentifier : IdentifierContainer;

/// <summary>Names an animation.</summary>
public sealed class AnimationIdentifier : IdentifierContainer;
