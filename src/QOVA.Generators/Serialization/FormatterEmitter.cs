namespace QOVA.Generators.Serialization;

/// <summary>Writes the formatter of one record.</summary>
internal static class FormatterEmitter
{
    /// <summary>One element of a record's array, with the code that takes it from and puts it into <c>value</c>.</summary>
    public sealed record Element(int Key, ITypeSymbol Type, string Get, Func<string, string> Set);

    public static string NamespaceFor(INamedTypeSymbol type) =>
        type.ContainingNamespace.IsGlobalNamespace
            ? "MessagePack.Formatters"
            : $"MessagePack.Formatters.{type.ContainingNamespace}";

    public static string NameFor(INamedTypeSymbol type) =>
        type.ContainingType is { } outer ? $"{outer.Name}_{NameFor(type.Name)}" : NameFor(type.Name);

    public static string Emit(INamedTypeSymbol type, List<WireMember> members) =>
        Emit(
            NamespaceFor(type),
            NameFor(type),
            type.Qualified(),
            type.IsValueType,
            [
                .. members.Select(member => new Element(
                    member.Key,
                    member.Type,
                    member.Get("value"),
                    read => member.Set("value", read)
                )),
            ],
            members.SelectMany(member => member.Accessors())
        );

    public static string Emit(
        string space,
        string name,
        string record,
        bool isStruct,
        List<Element> elements,
        IEnumerable<string> accessors
    )
    {
        var code = new SourceWriter();
        code.Open($"namespace {space}");
        code.Open($"internal sealed class {name} : IMessagePackFormatter<{record}>");
        EmitSerialize(code, record, isStruct, elements);
        code.Line();
        EmitDeserialize(code, record, isStruct, elements);
        foreach (var accessor in accessors)
            code.Line(accessor);
        code.Close();
        code.Close();
        return code.ToString();
    }

    private static string NameFor(string record) => record + "Formatter";

    /// <summary>The formatter of an enum: its underlying integer in compact form, read back without a range check.</summary>
    public static string EmitEnum(INamedTypeSymbol type)
    {
        var number = type.EnumUnderlyingType!;
        var code = new SourceWriter();
        code.Open($"namespace {NamespaceFor(type)}");
        code.Open($"internal sealed class {NameFor(type)} : IMessagePackFormatter<{type.Qualified()}>");
        code.Line(
            $"public void Serialize(ref MessagePackWriter writer, {type.Qualified()} value, MessagePackSerializerOptions options) => {WireFormats.Write(number, $"({number.Qualified()})value")}"
        );
        code.Line(
            $"public {type.Qualified()} Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => ({type.Qualified()}){WireFormats.Read(number)};"
        );
        code.Close();
        code.Close();
        return code.ToString();
    }

    public static string QualifiedNameFor(INamedTypeSymbol type) => $"global::{NamespaceFor(type)}.{NameFor(type)}";

    private static void EmitSerialize(SourceWriter code, string record, bool isStruct, List<Element> elements)
    {
        var length = elements.Count == 0 ? 0 : elements.Max(element => element.Key) + 1;
        code.Open(
            $"public void Serialize(ref MessagePackWriter writer, {record} value, MessagePackSerializerOptions options)"
        );
        if (!isStruct)
            code.Line("if (value is null) { writer.WriteNil(); return; }");
        code.Line($"writer.WriteArrayHeader({length});");
        for (var key = 0; key < length; key++)
        {
            var element = elements.Find(candidate => candidate.Key == key);
            code.Line(element is null ? "writer.WriteNil();" : WireFormats.Write(element.Type, element.Get));
        }
        code.Close();
    }

    private static void EmitDeserialize(SourceWriter code, string record, bool isStruct, List<Element> elements)
    {
        code.Open($"public {record} Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)");
        code.Line(isStruct ? "RecordCodec.RefuseNil(ref reader);" : "if (reader.TryReadNil()) return null;");
        if (elements.Count == 0)
        {
            code.Line(isStruct ? $"var value = default({record});" : $"var value = new {record}();");
            code.Line("RecordCodec.Skip(ref reader, options);");
        }
        else
        {
            // A class record is made only once its array header has been read.
            code.Line("var count = RecordCodec.Enter(ref reader, options);");
            code.Line(isStruct ? $"var value = default({record});" : $"var value = new {record}();");
            EmitReadLoop(code, elements);
        }
        code.Line("return value;");
        code.Close();
    }

    private static void EmitReadLoop(SourceWriter code, List<Element> elements)
    {
        code.Open("for (var key = 0; key < count; key++)");
        code.Open("switch (key)");
        foreach (var element in elements)
            code.Line($"case {element.Key}: {element.Set(WireFormats.Read(element.Type))} break;");
        code.Line("default: RecordCodec.Skip(ref reader, options); break;");
        code.Close();
        code.Close();
        code.Line("reader.Depth--;");
    }
}
