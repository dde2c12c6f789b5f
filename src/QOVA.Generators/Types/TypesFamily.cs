namespace QOVA.Generators.Types;

/// <summary>The registration of an assembly's components and systems, and the components' masks and accessors.</summary>
internal static class TypesFamily
{
    public static void Register(IncrementalGeneratorInitializationContext context)
    {
        var types = context.CollectTypes(TypeModel.Describe);
        context.RegisterSourceOutput(types, Emit);

        var problems = types
            .Combine(context.CompilationProvider)
            .SelectMany(static (input, _) => TypeDiagnostics.Check(input.Left, input.Right));
        context.RegisterSourceOutput(problems, static (output, problem) => output.ReportDiagnostic(problem));
    }

    private static void Emit(SourceProductionContext output, EquatableArray<TypeModel> declared)
    {
        // What is left out here fails the build with a diagnostic of its own, which follow-up errors would bury.
        var types = declared
            .Where(type => type.IsReachable)
            .GroupBy(type => type.Name, (_, namesakes) => namesakes.First())
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        if (types.Count > 0)
            output.AddSource("TypeRegistration.g.cs", RegistrationEmitter.Emit(types));

        var components = types.Where(type => type.IsComponent).ToList();
        if (components.Count > 0)
            output.AddSource("ComponentAccessors.g.cs", AccessorEmitter.Emit(components));
    }
}
