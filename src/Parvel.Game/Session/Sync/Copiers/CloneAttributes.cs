namespace QOVAFramework.Core;

/// <summary>Names the method that clones a member of a component.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomCloneAttribute(string methodName) : Attribute
{
    public string MethodName => methodName;
}

/// <summary>Marks a member that a component's clone does without.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IgnoreCloneAttribute : Attribute;
