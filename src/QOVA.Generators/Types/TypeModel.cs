namespace QOVA.Generators.Types;

/// <summary>A concrete component or system, as far as its registration depends on it.</summary>
/// <param name="Setters">
/// Expressions for a component's extra context setters, or a system's bindings: each the statement that binds a
/// reaction and the one that unbinds it, apart by a tab.
/// </param>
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

    /// <summary>The statements that make one binding and take it back, apart by a tab.</summary>
    private static string? BindingOf(INamedTypeSymbol contract)
    {
        if (contract.ContainingAssembly?.Name != Symbols.FrameworkAssembly)
            return null;

        var listener = contract.Qualified();
        var argument = contract.TypeArguments.FirstOrDefault()?.Qualified();
        return contract.Name switch
        {
            "IReactCommand" or "IReactNetworkCommand" or "IReactComponentLocal" => Binding(
                $"system.Owner.ListenersService.AddListener<{listener}>(system, typed);",
                $"system.Owner.ListenersService.RemoveListener<{listener}>(system);"
            ),
            "IReactGlobalCommand" => Binding(
                $"system.Owner.World.BindReactGlobalCommand<{argument}>(system, typed);",
                $"system.Owner.World.UnbindReactGlobalCommand<{argument}>(system);"
            ),
            "IReactGlobalNetworkCommand" => Binding(
                $"system.Owner.World.BindReactGlobalNetworkCommand<{argument}>(system, typed);",
                $"system.Owner.World.UnbindReactGlobalNetworkCommand<{argument}>(system);"
            ),
            "IReactComponentGlobal" => Binding(
                $"system.Owner.World.AddGlobalReactComponent<{argument}>(system, typed);",
                $"system.Owner.World.RemoveGlobalReactComponent<{argument}>(system);"
            ),
            "IReactPoolableComponent" => Binding(
                "system.Owner.World.BindReactPoolableComponent(system, typed);",
                "system.Owner.World.UnbindReactPoolableComponent(system);"
            ),
            _ => null,
        };
    }

    private static string Binding(string bind, string unbind) => $"{bind}\t{unbind}";
}
