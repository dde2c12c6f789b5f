using System.Globalization;

namespace QOVA.Generators.Serialization;

/// <summary>
/// Registers the members of the union of component data records from ComponentDataKeys.txt, one "key ComponentName"
/// a line. The keys are part of the wire format, so they are written down once rather than derived from the names:
/// a component added later must not move the others. A listed name that no assembly declares keeps its key free.
/// </summary>
internal static class DataUnionFamily
{
    private const string KeyList = "ComponentDataKeys.txt";
    private const string Union = "global::QOVAFramework.Serialization.IData";

    public static readonly DiagnosticDescriptor MalformedLine = new(
        "QOVA108",
        "Invalid union key list",
        KeyList + " line {0}, \"{1}\": not \"key ComponentName\", or a name listed before",
        "Serialization",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public static void Register(IncrementalGeneratorInitializationContext context)
    {
        var lists = ListFile.Named(context, KeyList);

        // Worked out again after every edit, but compared by value, so the output is only rewritten when it changes.
        var records = context.CompilationProvider.Select(
            static (compilation, _) => RecordsByComponentName(compilation)
        );
        context.RegisterSourceOutput(
            lists.Combine(records),
            static (output, input) => Emit(output, input.Left, input.Right)
        );
    }

    private static void Emit(SourceProductionContext output, ListFile list, EquatableArray<(string, string)> known)
    {
        var records = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, record) in known)
            records[name] = record;
        var names = new HashSet<string>(StringComparer.Ordinal);
        var keys = new Dictionary<int, string>();
        var code = SourceWriter.ForFile();
        code.Line("[assembly: global::QOVAFramework.Core.Registration(typeof(DataUnionRegistration))]");
        code.Line();
        code.Open("file sealed class DataUnionRegistration : global::QOVAFramework.Serialization.IWireRegistration");
        code.Open("public void Register(global::QOVAFramework.Serialization.WireTypes types)");

        foreach (var (number, text, at) in list.Lines())
        {
            var line = text.Trim();
            if (line.Length == 0)
                continue;
            var words = line.Split(' ');
            var name = words.Length == 2 ? words[1] : "";
            if (
                words.Length != 2
                || !int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out var key)
                || !names.Add(name)
            )
            {
                output.ReportDiagnostic(Diagnostic.Create(MalformedLine, at.ToLocation(), $"{number}", line));
                continue;
            }
            if (keys.TryGetValue(key, out var first))
            {
                output.ReportDiagnostic(
                    Diagnostic.Create(WireDiagnostics.RepeatedKey, at.ToLocation(), KeyList, $"{key}", first, name)
                );
                continue;
            }
            keys.Add(key, name);
            if (records.TryGetValue(name, out var record))
                code.Line($"types.UnionMember(typeof({Union}), {key}, typeof({record}));");
        }

        code.Close();
        code.Close();
        output.AddSource("DataUnion.g.cs", code.ToString());
    }

    /// <summary>
    /// The data record of every component that this assembly can name: its own, whose resolvers are generated in
    /// this very run, and the exported ones of the assemblies it references.
    /// </summary>
    private static EquatableArray<(string, string)> RecordsByComponentName(Compilation compilation)
    {
        var referenced = compilation
            .ReferencedTypes()
            .Where(IsComponent)
            .Where(type =>
                compilation.GetTypeByMetadataName($"{ResolverEmitter.ResolverOf(type)}+Data") is { } record
                && record.IsExported()
            );
        var own = OwnTypes(compilation.Assembly.GlobalNamespace).Where(IsComponent);
        return new(referenced.Concat(own).Select(type => (type.Name, ResolverEmitter.RecordOf(type))));
    }

    private static bool IsComponent(INamedTypeSymbol type) =>
        WireFormats.IsConcrete(type) && WireFormats.IsComponent(type);

    private static IEnumerable<INamedTypeSymbol> OwnTypes(INamespaceOrTypeSymbol scope) =>
        scope is INamespaceSymbol space
            ? space.GetMembers().SelectMany(OwnTypes)
            : scope.GetTypeMembers().SelectMany(OwnTypes).Prepend((INamedTypeSymbol)scope);
}
