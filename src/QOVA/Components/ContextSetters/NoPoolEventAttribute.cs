namespace QOVAFramework.Core;

/// <summary>Marks a poolable component whose changes raise no poolable-component event.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NoPoolEventAttribute : Attribute;
