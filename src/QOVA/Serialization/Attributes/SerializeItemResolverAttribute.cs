namespace QOVAFramework.Core;

/// <summary>Marks the fields of a behaviour-tree node that its stored form carries.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeItemResolverAttribute : Attribute;
