namespace QOVAFramework.Core;

/// <summary>Marks a component whose resolver, <c>QOVAFramework.Core.{Name}Resolver</c>, is written by hand.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CustomResolverAttribute : Attribute;
