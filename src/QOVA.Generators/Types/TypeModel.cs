namespace QOVA.Generators.Types;

/// <summary>A concrete component or system, as far as its registration depends on it.</summary>
/// <param name="Setters">Expressions for a component's extra context setters, or for a system's reactions.</param>
internal sealed record TypeModel(
    string Name,
    string FullName,
    bool IsComponent,
    bool IsReachable,
    bool IsExported,
    bool HasDefaultConstructor,
    EquatableArray<string> Setters
)
{
    public static bool IsRegistered(INamedTypeSymbol type) =>
        type.IsConcreteClass() && (type.HasInterface("IComponent") || type.HasInterface("ISystem"));

    public static TypeModel? Describe(INamedTypeSymbol type)
    {
        if (!IsRegistered(type))
            return null;

        var isComponent = type.HasInterface("IComponent");
        return new TypeModel(
            type.Name,
            type.Qualified(),
            isComponent,
            type.IsReachable(),
            type.IsExported(),
            type.HasDefaultConstructor(),
            new(isComponent ? ExtraSettersOf(type) : ReactionsOf(type))
        );
    }

    private static IEnumerable<string> ExtraSettersOf(INamedTypeSymbol component)
    {
        if (component.AndBases().Any(level => level.Is("NetworkVersionedBaseComponent")))
            yield return $"NetworkVersionedComponentSetter<{component.Qualified()}>.Default";
        if (component.HasInterface("IPoolable") && !component.IsMarked("NoPoolEventAttribute"))
            yield return $"PoolableComponentSetter<{component.Qualified()}>.Default";
    }

    // Base classes first; within a class the order of declaration, with an interface's own bases in its place.
    private static IEnumerable<string> ReactionsOf(INamedTypeSymbol system) =>
        system
            .AndBases()
            .Reverse()
            .SelectMany(level => level.Interfaces)
            .SelectMany(WithInherited)
            .Select(BindingOf)
            .OfType<string>()
            .Distinct();

    private static IEnumerable<INamedTypeSymbol> WithInherited(INamedTypeSymbol contract) =>
        contract.Interfaces.SelectMany(WithInherited).Prepend(contract);

    private static string? BindingOf(INamedTypeSymbol contract) =>
        contract.Name switch
        {
            _ when contract.ContainingAssembly?.Name != Symbols.FrameworkAssembly => null,
            "IReactCommand" or "IReactNetworkCommand" or "IReactComponentLocal" =>
                $"Reaction.OnOwner<{contract.Qualified()}>()",
            "IReactGlobalCommand"
            or "IReactGlobalNetworkCommand"
            or "IReactComponentGlobal"
            or "IReactPoolableComponent" => $"Reaction.OnWorld<{contract.Qualified()}>()",
            _ => null,
        };
}
