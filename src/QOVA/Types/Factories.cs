namespace QOVAFramework.Core;

/// <summary>Makes instances of one type.</summary>
public interface IFactory<out T>
{
    T CreateInstance();
}

/// <summary>Makes instances with a type's parameterless constructor.</summary>
public sealed class DefaultConstructorFactory<T> : IFactory<T>
    where T : new()
{
    public T CreateInstance() => new();
}
