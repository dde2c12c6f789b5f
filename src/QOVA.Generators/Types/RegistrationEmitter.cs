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
        code.Close().Close();

        // One setter class per component type, named after it, whose only work is to keep the type's slot.
        foreach (var type in types.Where(type => type.IsComponent))
            code.Line()
                .Open(
                    $"{(type.IsExported ? "public" : "internal")} sealed class {type.Name}ContextSetter "
                        + $": ComponentContextSetter<{type.FullName}>"
                )
                .Line(
                    "public override void SetComponent(Entity entity, IComponent component) => WriteSlot(entity, component);"
                )
                .Close();

        // One bind container per system type, named after it, that binds its reactions in order and unbinds the same.
        foreach (var type in types.Where(type => !type.IsComponent))
        {
            var bindings = type.Setters.Select(binding => binding.Split('\t')).ToList();
            code.Line().Open($"public sealed class {type.Name}BindContainerForSys : ISystemSetter");
            code.Open("public void BindSystem(ISystem system)");
            if (bindings.Count > 0)
                code.Line($"var typed = ({type.FullName})system;");
            foreach (var binding in bindings)
                code.Line(binding[0]);
            code.Close().Line().Open("public void UnBindSystem(ISystem system)");
            foreach (var binding in bindings)
                code.Line(binding[1]);
            code.Close().Close();
        }
        return code.ToString();
    }

    private static string EntryOf(TypeModel type)
    {
        var kind = type.IsComponent ? "Component" : "System";
        var factory = type.HasDefaultConstructor ? $"new DefaultConstructorFactory<{type.FullName}>()" : "null";
        var setters = type.IsComponent
            ? type.Setters.Prepend($"new {type.Name}ContextSetter()")
            : [$"new {type.Name}BindContainerForSys()"];
        return $"types.{kind}<{type.FullName}>({string.Join(", ", setters.Prepend(factory))});";
    }
}
