namespace QOVAFramework.AI;

/// <summary>Marks a text field as the name of a blackboard key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BlackboardKeyAttribute : Attribute
{
    public BlackboardKeyAttribute(Type keyType, bool isRequired = true) =>
        (KeyType, IsRequired) = (keyType ?? throw new ArgumentNullException(nameof(keyType)), isRequired);

    public BlackboardKeyAttribute(bool isAnyType, bool isRequired = true) =>
        IsRequired = isAnyType ? isRequired : throw new ArgumentException("Need setted type");

    /// <summary>The type of the key's value; null when any will do.</summary>
    public Type? KeyType { get; }

    public bool IsRequired { get; }
}
