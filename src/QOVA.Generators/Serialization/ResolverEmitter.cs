namespace QOVA.Generators.Serialization;

/// <summary>Writes a component's resolver with its data record, and that record's formatter.</summary>
internal static class ResolverEmitter
{
    private const string Namespace = "QOVAFramework.Core";

    public static string ResolverOf(INamedTypeSymbol component) => $"{Namespace}.{component.Name}Resolver";

    public static string RecordOf(INamedTypeSymbol component) => $"global::{ResolverOf(component)}.Data";

    public static string FormatterOf(INamedTypeSymbol component) =>
        $"global::MessagePack.Formatters.{ResolverOf(component)}_DataFormatter";

    public static string Emit(INamedTypeSymbol component, List<WireMember> members)
    {
        var name = component.Name + "Resolver";
        var access = component.IsExported() ? "public" : "internal";
        var kind = component.HasInterface("IPoolable") ? "PoolableComponentResolver" : "ComponentResolver";

        var code = new SourceWriter();
        code.Open($"namespace {Namespace}");
        code.Open($"{access} class {name} : {kind}<{component.Qualified()}, {name}.Data>");
        if (members.Count == 0)
            code.Line("public struct Data : IData;");
        else
            EmitRecord(code, members);

        code.Line();
        code.Line($"protected override QOVAMask Mask => QMasks.{component.Name};");
        EmitCopies(code, component, members);
        code.Close();
        code.Close();
        return code.ToString();
    }

    public static string EmitFormatter(INamedTypeSymbol component, List<WireMember> members) =>
        FormatterEmitter.Emit(
            $"MessagePack.Formatters.{Namespace}",
            $"{component.Name}Resolver_DataFormatter",
            RecordOf(component),
            isStruct: true,
            [.. members.Select(ElementOf)],
            accessors: []
        );

    private static FormatterEmitter.Element ElementOf(WireMember member) =>
        new(member.Key, member.Type, $"value.{FieldOf(member)}", read => $"value.{FieldOf(member)} = {read};");

    // A member cannot have the name of the type that holds it.
    private static string FieldOf(WireMember member) => member.Name == "Data" ? "Data_" : member.Name;

    private static void EmitRecord(SourceWriter code, List<WireMember> members)
    {
        code.Open("public struct Data : IData");
        foreach (var member in members)
            code.Line(
                $"{(member.Type.IsExported() ? "public" : "internal")} {member.Type.Qualified()} {FieldOf(member)};"
            );
        code.Close();
    }

    // The before-serialization hook runs before any member is read, the after-serialization hook after every member
    // has been written.
    private static void EmitCopies(SourceWriter code, INamedTypeSymbol component, List<WireMember> members)
    {
        code.Line();
        code.Open($"protected override Data GetData({component.Qualified()} component)");
        if (component.HasInterface("IBeforeSerializationComponent"))
            code.Line("((global::QOVAFramework.Core.IBeforeSerializationComponent)component).BeforeSync();");
        var copies = string.Join(", ", members.Select(member => $"{FieldOf(member)} = {member.Get("component")}"));
        code.Line(members.Count == 0 ? "return default;" : $"return new() {{ {copies} }};");
        code.Close();

        code.Line();
        code.Open($"protected override void FillComponent(in Data data, {component.Qualified()} component)");
        foreach (var member in members)
            code.Line(member.Set("component", $"data.{FieldOf(member)}"));
        if (component.HasInterface("IAfterSerializationComponent"))
            code.Line("((global::QOVAFramework.Core.IAfterSerializationComponent)component).AfterSync();");
        code.Close();

        foreach (var accessor in members.SelectMany(member => member.Accessors()))
            code.Line(accessor);
    }
}
