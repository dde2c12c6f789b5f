namespace QOVA.Generators.Serialization;

/// <summary>Checks one declaration and works out the code that it needs.</summary>
internal sealed class WireTypeReader(INamedTypeSymbol type)
{
    private readonly List<WireMember> members = WireMember.Of(type);
    private readonly List<string> registration = [];
    private readonly List<Problem> problems = [];

    /// <summary>Null for a type that does not travel.</summary>
    public WireType? Read()
    {
        var isComponent = WireFormats.IsComponent(type);
        if (
            !isComponent
            && !WireFormats.IsCommand(type)
            && members.Count == 0
            && !type.IsMarked(WireSymbols.UnionKeyAttribute)
        )
            return null;

        DropFaultyMembers();
        var enumFormatters = new List<string>();
        foreach (var shape in members.SelectMany(member => WireFormats.StandardShapesIn(member.Type)))
        {
            if (shape is not INamedTypeSymbol { TypeKind: TypeKind.Enum } enumeration)
            {
                registration.Add($"types.Standard(typeof({shape.Qualified()}));");
                continue;
            }
            registration.Add(
                $"types.EnumFormatter(typeof({shape.Qualified()}), typeof({FormatterEmitter.QualifiedNameFor(enumeration)}));"
            );
            enumFormatters.Add(FormatterEmitter.EmitEnum(enumeration));
        }
        var blank = new WireType(type.ToDisplayString(), type.Name);
        var result = isComponent ? ReadComponent(blank) : ReadRecord(blank);
        return result with
        {
            Registration = new([.. registration]),
            EnumFormatters = new([.. enumFormatters]),
            Problems = new([.. problems]),
        };
    }

    /// <summary>The formatter of a union's base type: one per family, named after the base.</summary>
    public static WireType ReadUnion(INamedTypeSymbol union)
    {
        var (space, name) = (FormatterEmitter.NamespaceFor(union), FormatterEmitter.NameFor(union));
        var (family, codec) = (union.Qualified(), "global::QOVAFramework.Serialization.UnionCodec");
        var code = new SourceWriter();
        code.Open($"namespace {space}");
        code.Open($"internal sealed class {name} : IMessagePackFormatter<{family}>");
        code.Line(
            $"private readonly global::System.Collections.Generic.Dictionary<global::System.Type, (int Key, int Jump)> typeToKeyAndJumpMap;"
        );
        code.Line("private readonly global::System.Collections.Generic.Dictionary<int, int> keyToJumpMap;");
        code.Line($"private readonly global::QOVAFramework.Serialization.UnionBranch<{family}>[] branches;");
        code.Line();
        code.Line($"public {name}() => {codec}.Build(out typeToKeyAndJumpMap, out keyToJumpMap, out branches);");
        code.Line();
        code.Line(
            $"public void Serialize(ref MessagePackWriter writer, {family} value, MessagePackSerializerOptions options) => {codec}.Write(ref writer, value, typeToKeyAndJumpMap, branches, options);"
        );
        code.Line();
        code.Line(
            $"public {family} Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => {codec}.Read(ref reader, keyToJumpMap, branches, \"{union.ToDisplayString()}\", options);"
        );
        code.Close();
        code.Close();
        return new(union.ToDisplayString(), union.Name)
        {
            Formatter = code.ToString(),
            Registration = new([$"types.Formatter(typeof({union.Qualified()}), typeof(global::{space}.{name}));"]),
        };
    }

    private WireType ReadComponent(WireType result)
    {
        var resolver = ResolverEmitter.ResolverOf(type);
        var isCustom = type.IsMarked(WireSymbols.CustomResolverAttribute);
        if (isCustom && type.ContainingAssembly.GetTypeByMetadataName(resolver) is null)
        {
            Report(WireDiagnostics.NoCustomResolver, type, type.Name, resolver);
            return result;
        }

        registration.Add($"types.Component(typeof({type.Qualified()}), typeof(global::{resolver}));");
        if (isCustom)
            return result;

        result = result with { Resolver = ResolverEmitter.Emit(type, members) };
        RegisterFormatter(ResolverEmitter.RecordOf(type), ResolverEmitter.FormatterOf(type));
        return result with { Formatter = ResolverEmitter.EmitFormatter(type, members) };
    }

    private WireType ReadRecord(WireType result)
    {
        if (!type.IsValueType && !type.InstanceConstructors.Any(made => made.Parameters.IsEmpty && made.IsReachable()))
        {
            Report(WireDiagnostics.NoConstructor, type, type.Name);
            return result;
        }

        result = result with { Membership = ReadMembership() };
        if (WireFormats.IsCommand(type))
        {
            registration.Add($"types.Command<{type.Qualified()}>();");
            result = result with { CommandHash = IndexGenerator.GetIndexForString(type.Name) };
        }

        RegisterFormatter(
            type.Qualified(),
            $"global::{FormatterEmitter.NamespaceFor(type)}.{FormatterEmitter.NameFor(type)}"
        );
        return result with { Formatter = FormatterEmitter.Emit(type, members) };
    }

    private (string Union, int Key)? ReadMembership()
    {
        if (type.KeyOf(WireSymbols.UnionKeyAttribute) is not { } key)
            return null;

        if (UnionOf(type) is not { } union)
        {
            Report(WireDiagnostics.NoUnion, type, type.Name);
            return null;
        }

        registration.Add($"types.UnionMember(typeof({union.Qualified()}), {key}, typeof({type.Qualified()}));");
        return (union.ToDisplayString(), key);
    }

    /// <summary>The union that a type with a union key belongs to, and its key there.</summary>
    public static (string Union, int Key)? MembershipOf(INamedTypeSymbol type) =>
        type.KeyOf(WireSymbols.UnionKeyAttribute) is { } key && UnionOf(type) is { } union
            ? (union.ToDisplayString(), key)
            : null;

    private static INamedTypeSymbol? UnionOf(INamedTypeSymbol type) =>
        type.AndBases()
            .Concat(type.AllInterfaces)
            .FirstOrDefault(candidate => candidate.IsMarked(WireSymbols.UnionBaseAttribute));

    private void RegisterFormatter(string record, string formatter) =>
        registration.Add($"types.Formatter(typeof({record}), typeof({formatter}));");

    // Code is still emitted for the sound members, so that one mistake gives one error and not a cascade.
    private void DropFaultyMembers()
    {
        foreach (var member in members.ToList())
        {
            var first = members.First(other => other.Key == member.Key);
            var name = $"{type.Name}.{member.Symbol.Name}";
            if (member.Key < 0 || !member.IsUsable)
                Report(WireDiagnostics.UnusableMember, member.Symbol, name);
            else if (first != member)
                Report(WireDiagnostics.RepeatedKey, member.Symbol, type.Name, $"{member.Key}", first.Name, member.Name);
            else if (WireFormats.FindUnformatted(member.Type) is { } unformatted)
                Report(
                    WireDiagnostics.NoFormat,
                    member.Symbol,
                    name,
                    unformatted.ToDisplayString(NullableFlowState.NotNull)
                );
            else if (member.Type.TypeKind != TypeKind.Error)
                continue;
            members.Remove(member);
        }
    }

    private void Report(DiagnosticDescriptor descriptor, ISymbol at, params string[] arguments) =>
        problems.Add(new(descriptor, SourceLocation.Of(at), new(arguments)));
}
