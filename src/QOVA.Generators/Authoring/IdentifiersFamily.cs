using Microsoft.CodeAnalysis.CSharp.Syntax;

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

        var named = marks
            .SelectMany(
                mark => mark.ConstructorArguments.SelectMany(argument => argument.Values),
                (mark, name) => (mark, name.Value)
            )
            .Where(each => each.Value is string)
            .Select(each => (Mark: each.mark, Name: (string)each.Value!))
            .GroupBy(each => each.Name, StringComparer.Ordinal)
            .Select(namesakes => namesakes.First())
            .ToList();
        var names = named.Select(each => each.Name).OrderBy(name => name, StringComparer.Ordinal);
        return new Kind(
            type.Name,
            type.ContainingNamespace.ToDisplayString(),
            new(names),
            new(Collisions(type, named))
        );
    }

    // The later of two names that share a hash is the one to rename, so the error stands on it.
    private static IEnumerable<Problem> Collisions(INamedTypeSymbol type, List<(AttributeData Mark, string Name)> named)
    {
        foreach (
            var clash in named
                .GroupBy(each => IndexGenerator.GetIndexForString(each.Name))
                .Where(clash => clash.Count() > 1)
        )
        {
            var (mark, name) = clash.Last();
            var at = SourceLocation.Of(ArgumentNaming(mark, name)) ?? SourceLocation.Of(type);
            yield return new(Collision, at, new([type.Name, string.Join(" and ", clash.Select(each => each.Name))]));
        }
    }

    private static SyntaxReference? ArgumentNaming(AttributeData mark, string name) =>
        mark.ApplicationSyntaxReference?.GetSyntax() is AttributeSyntax { ArgumentList: { } arguments }
        && arguments.Arguments.FirstOrDefault(argument =>
            argument.Expression is LiteralExpressionSyntax literal && literal.Token.ValueText == name
        )
            is { } found
            ? found.GetReference()
            : mark.ApplicationSyntaxReference;

    private static void Emit(SourceProductionContext output, EquatableArray<Kind> kinds)
    {
        var source = SourceWriter.ForFile();
        foreach (var kind in kinds.OrderBy(kind => kind.Name, StringComparer.Ordinal))
        {
            foreach (var problem in kind.Problems)
                output.ReportDiagnostic(problem.ToDiagnostic());
            source.Open($"namespace {kind.Namespace}");
            WriteMap(source, kind);
            WriteConversions(source, kind.Name);
            source.Close();
        }

        if (kinds.Count > 0)
            output.AddSource("Identifiers.g.cs", source.ToString());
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

    private sealed record Kind(
        string Name,
        string Namespace,
        EquatableArray<string> Names,
        EquatableArray<Problem> Problems
    );
}
