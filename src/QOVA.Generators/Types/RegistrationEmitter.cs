namespace QOVA.Generators.Types;

/// <summary>Writes the class that enters an assembly's types, with their factories and setters, into the registry.</summary>
internal static class RegistrationEmitter
{
    public static string Emit(IEnumerable<TypeModel> types)
    {
        var code = SourceWriter
            .ForFile()
            .Line("[assembly: QOVAFramework.Core.Registration(typeof(QOVAFramework.Core.TypeRegistration))]")
            .Line()
            .Line("namespace QOVAFramework.Core;")
            .Line()
            .Open("file sealed class TypeRegistration : ITypeRegistration")
            .Open("public void Register(TypeRegistry types)");
        foreach (var type in types)
            code.Line(EntryOf(type));
        return code.Close().Close().ToString();
    }

    private static string EntryOf(TypeModel type)
    {
        var kind = type.IsComponent ? "Component" : "System";
        var factory = type.HasDefaultConstructor ? $"new DefaultConstructorFactory<{type.FullName}>()" : "null";
        return $"types.{kind}<{type.FullName}>({string.Join(", ", type.Setters.Prepend(factory))});";
    }
}
