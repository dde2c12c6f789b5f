namespace QOVAFramework.Core;

/// <summary>Creates components and systems from the hashes of their names; null for an unknown hash.</summary>
public interface IQOVAFactory
{
    IComponent? GetComponentFromFactory(int hashCodeType);

    T? GetComponentFromFactory<T>()
        where T : IComponent;

    ISystem? GetSystemFromFactory(int hashCodeType);
}
