namespace QOVAFramework.Core;

/// <summary>Marks an interface or abstract class whose values travel as [key of the concrete type, its record].</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class, Inherited = false)]
public sealed class UnionBaseAttribute : Attribute;

/// <summary>Makes a type a member of the union that it implements or derives from.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class UnionKeyAttribute(int key) : Attribute
{
    public int Key { get; } = key;
}
