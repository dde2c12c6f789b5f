namespace QOVA.Generators.Authoring;

/// <summary>For each kind of identifier: the hashes of its names as constants, and conversions to the kind.</summary>
internal static class IdentifiersFamily
{
    private static readonly DiagnosticDescriptor Collision = new(
        "QOVA040",
        "Two identifiers have one hash",
        "The {0} names {1} have the same hash; rename one",
        "QOVA",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public static void Register(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CollectTypes(Describe), Emit);

    private static Kind? Describe(INamedTypeSymbol type)
    {
        var marks = type.GetAttributes().Where(mark => mark.AttributeClass?.Name == "IdentifiersAttribute").ToList();
        if (marks.Count == 0)
            return null;

        var names = marks
            .SelectMany(mark => mark.ConstructorArguments)
            .SelectMany(argument => argument.Values)
            .Select(name => name.Value)
            .OfType<string>()
            .Distinct()
            .OrderBy(name => name, StringComparer.Ordinal);
        return new Kind(type.Name, type.ContainingNamespace.ToDisplayString(), new(names));
    }

    private static void Emit(SourceProductionContext output, EquatableArray<Kind> kinds)
    {
        var source = SourceWriter.ForFile();
        foreach (var kind in kinds.OrderBy(kind => kind.Name, StringComparer.Ordinal))
        {
            ReportCollisions(output, kind);
            source.Open($"namespace {kind.Namespace}");
            WriteMap(source, kind);
            WriteConversions(source, kind.Name);
            source.Close();
        }

        if (kinds.Count > 0)
            output.AddSource("Identifiers.g.cs", source.ToString());
    }

    private static void ReportCollisions(SourceProductionContext output, Kind kind)
    {
        foreach (var names in kind.Names.GroupBy(IndexGenerator.GetIndexForString).Where(names => names.Count() > 1))
            output.ReportDiagnostic(Diagnostic.Create(Collision, null, kind.Name, string.Join(" and ", names)));
    }

    private static void WriteMap(SourceWriter source, Kind kind)
    {
        source.Open($"public static partial class {kind.Name}Map");
        foreach (var name in kind.Names)
            source.Line($"public const int @{MemberName(name)} = {IndexGenerator.GetIndexForString(name)};");

        source
            .Line("public static global::System.Collections.Generic.IReadOnlyDictionary<int, string> Names { get; } =")
            .Open("new global::System.Collections.Generic.Dictionary<int, string>");
        foreach (var name in kind.Names)
            source.Line($"[@{MemberName(name)}] = \"{name}\",");
        source.Close(";").Close();
    }

    private static void WriteConversions(SourceWriter source, string kind) =>
        source
            .Open($"partial class {kind}")
            .Line($"public static implicit operator {kind}(string name) => new() {{ Name = name }};")
            .Line($"public static implicit operator {kind}(int id) =>")
            .Line($"    new() {{ Id = id, Name = {kind}Map.Names.TryGetValue(id, out var name) ? name : \"\" }};")
            .Close();

    private static string MemberName(string name) => new([.. name.Select(c => char.IsLetterOrDigit(c) ? c : '_')]);

    private sealed record Kind(string Name, string Namespace, EquatableArray<string> Names);
}
