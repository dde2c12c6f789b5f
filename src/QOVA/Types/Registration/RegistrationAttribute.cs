namespace QOVAFramework.Core;

/// <summary>Names a generated class through which an assembly contributes to one of the framework's tables.</summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class RegistrationAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
