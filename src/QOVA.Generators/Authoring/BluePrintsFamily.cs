using QOVA.Generators.Types;

namespace QOVA.Generators.Authoring;

/// <summary>One blueprint class for each component and system, partial so that a hand-written half can join it.</summary>
internal static class BluePrintsFamily
{
    public static void Register(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CollectTypes(Describe), Emit);

    private static Subject? Describe(INamedTypeSymbol type) =>
        TypeModel.IsRegistered(type) && type.IsExported() && type.HasDefaultConstructor()
            ? new Subject(type.Name, type.Qualified(), type.HasInterface("IComponent"))
            : null;

    private static void Emit(SourceProductionContext output, EquatableArray<Subject> subjects)
    {
        if (subjects.Count == 0)
            return;

        var source = SourceWriter.ForFile().Line("namespace QOVAFramework.Engine;").Line();
        foreach (var subject in subjects.OrderBy(subject => subject.Name, StringComparer.Ordinal))
        {
            var baseName = subject.IsComponent ? "ComponentBluePrintContainer" : "SystemBluePrint";
            source.Line($"public partial class {subject.Name}BluePrint : {baseName}<{subject.FullName}>;");
        }

        output.AddSource("BluePrints.g.cs", source.ToString());
    }

    private sealed record Subject(string Name, string FullName, bool IsComponent);
}
