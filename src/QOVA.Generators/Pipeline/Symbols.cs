namespace QOVA.Generators;

/// <summary>The questions that every family asks about a declaration.</summary>
internal static class Symbols
{
    public const string FrameworkAssembly = "QOVA";

    public static string Qualified(this ITypeSymbol type) =>
        type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>Whether the type is the framework's own type of that name, not a namesake.</summary>
    public static bool Is(this INamedTypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingAssembly?.Name == FrameworkAssembly;

    public static bool HasInterface(this ITypeSymbol type, string name) =>
        type.AllInterfaces.Any(candidate => candidate.Is(name));

    public static AttributeData? Mark(this ISymbol symbol, string attribute) =>
        symbol.GetAttributes().FirstOrDefault(mark => mark.AttributeClass.Is(attribute));

    public static bool IsMarked(this ISymbol symbol, string attribute) => symbol.Mark(attribute) is not null;

    /// <summary>The type and its base classes, most derived first, without <see cref="object"/>.</summary>
    public static IEnumerable<INamedTypeSymbol> AndBases(this INamedTypeSymbol type)
    {
        for (var current = type; current?.BaseType is not null; current = current.BaseType)
            yield return current;
    }

    public static bool IsConcreteClass(this INamedTypeSymbol type) =>
        type is { TypeKind: TypeKind.Class, IsAbstract: false, IsGenericType: false };

    /// <summary>Whether the type satisfies a <c>new()</c> constraint.</summary>
    public static bool HasDefaultConstructor(this INamedTypeSymbol type) =>
        type.InstanceConstructors.Any(constructor =>
            constructor is { Parameters.IsEmpty: true, DeclaredAccessibility: Accessibility.Public }
        )
        && !type.AndBases()
            .SelectMany(level => level.GetMembers())
            .Any(member => member is IFieldSymbol { IsRequired: true } or IPropertySymbol { IsRequired: true });

    /// <summary>Whether generated code in the same assembly can name the symbol.</summary>
    public static bool IsReachable(this ISymbol symbol) =>
        symbol.DeclaredAccessibility
            is Accessibility.Public
                or Accessibility.Internal
                or Accessibility.ProtectedOrInternal
        && symbol is not INamedTypeSymbol { IsFileLocal: true }
        && (symbol.ContainingType?.IsReachable() ?? true);

    /// <summary>Whether other assemblies can name the type.</summary>
    public static bool IsExported(this ITypeSymbol type) =>
        type switch
        {
            IArrayTypeSymbol array => array.ElementType.IsExported(),
            INamedTypeSymbol named => named.DeclaredAccessibility == Accessibility.Public
                && (named.ContainingType?.IsExported() ?? true)
                && named.TypeArguments.All(IsExported),
            _ => false,
        };
}
