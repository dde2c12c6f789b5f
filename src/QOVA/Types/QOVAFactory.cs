namespace QOVAFramework.Core;

/// <summary>The factory over every registered type that has a public parameterless constructor.</summary>
internal sealed class QOVAFactory(
    IReadOnlyDictionary<int, IFactory<IComponent>?> componentFactories,
    IReadOnlyDictionary<int, IFactory<ISystem>?> systemFactories
) : IQOVAFactory
{
    public IComponent? GetComponentFromFactory(int hashCodeType) =>
        componentFactories.GetValueOrDefault(hashCodeType)?.CreateInstance();

    public T? GetComponentFromFactory<T>()
        where T : IComponent => (T?)GetComponentFromFactory(TypesMap.GetHashOfComponentByType<T>());

    public ISystem? GetSystemFromFactory(int hashCodeType) =>
        systemFactories.GetValueOrDefault(hashCodeType)?.CreateInstance();
}
