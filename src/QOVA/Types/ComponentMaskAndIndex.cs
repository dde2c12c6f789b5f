namespace QOVAFramework.Core;

/// <summary>The registry's record of one component type.</summary>
public sealed record ComponentMaskAndIndex(QOVAMask ComponentsMask, string ComponentName);
