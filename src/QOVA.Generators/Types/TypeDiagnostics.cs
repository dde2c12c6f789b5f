/*
 * Yields an error for each declared component or system that could not be registered safely by
 * name. Check first walks the declared models, noting which type holds each name hash, then
 * compares the types of referenced assemblies with those holders. TypesFamily passes in the models
 * together with the compilation, from which Report finds each symbol again to place its error.
 */
namespace QOVA.Generators.Types;

/// <summary>Turns what would break the type registry at start-up into build errors.</summary>
internal static class TypeDiagnostics
{
    private static readonly DiagnosticDescriptor SharedHash = Error(
        "QOVA001",
        "Two types share a name hash",
        "'{0}' and '{1}' have the same name hash {2}; rename one of them"
    );

    private static readonly DiagnosticDescriptor ReservedHash = Error(
        "QOVA002",
        "A name has a reserved hash",
        "The name of '{0}' has the reserved hash {1}; rename it"
    );

    private static readonly DiagnosticDescriptor Unreachable = Error(
        "QOVA003",
        "A component or system cannot be registered",
        "'{0}' has to be public or internal, so that it can be registered"
    );

    public static IEnumerable<Diagnostic> Check(EquatableArray<TypeModel> types, Compilation compilation)
    {
        if (types.Count == 0)
            yield break;

        var byHash = new Dictionary<int, TypeModel>();
        foreach (var type in types)
        {
            var hash = IndexGenerator.GetIndexForString(type.Name);
            // The first rule that fits wins, so a type gets at most one error in this loop. An
            // unreachable type, or one whose hash is 0 or -1, never becomes a holder and so cannot
            // cause a clash.
            if (!type.IsReachable)
                yield return Report(Unreachable, type);
            else if (hash is 0 or -1)
                yield return Report(ReservedHash, type, hash);
            else if (byHash.TryGetValue(hash, out var other))
                yield return Report(SharedHash, type, Plain(other.FullName), hash);
            else
                byHash.Add(hash, type);
        }

        foreach (var other in compilation.ReferencedTypes())
        {
            var hash = IndexGenerator.GetIndexForString(other.Name);
            // Only a matching hash leads to the interface test, and the error lands on the
            // declared type.
            if (byHash.TryGetValue(hash, out var type) && TypeModel.IsRegistered(other))
                yield return Report(SharedHash, type, other.ToDisplayString(), hash);
        }

        // Models carry no location, which would change with every edit above the declaration.
        Diagnostic Report(DiagnosticDescriptor rule, TypeModel type, params object[] details)
        {
            // The search by simple name can also find namesakes in other namespaces, so the
            // qualified name decides.
            var symbol = compilation
                .GetSymbolsWithName(type.Name, SymbolFilter.Type)
                .OfType<INamedTypeSymbol>()
                .First(candidate => candidate.Qualified() == type.FullName);
            // The type's own name fills {0}; details follow as {1} and {2}.
            return Diagnostic.Create(rule, symbol.Locations[0], [Plain(type.FullName), .. details]);
        }
    }

    private static string Plain(string fullName) => fullName.Replace("global::", "");

    private static DiagnosticDescriptor Error(string id, string title, string message) =>
        new(id, title, message, "QOVA", DiagnosticSeverity.Error, isEnabledByDefault: true);
}
