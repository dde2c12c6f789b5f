namespace Engine;

/// <summary>Copies of a template refer to the same instance of this type, or to the same value of this field.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;

/// <summary>Run-time state: in a copy the field has the value that the parameterless constructor gives it, else its default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
