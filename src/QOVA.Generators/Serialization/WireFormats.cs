namespace QOVA.Generators.Serialization;

/// <summary>Which types can travel, and the code that writes and reads a value of each.</summary>
internal static class WireFormats
{
    private static readonly HashSet<string> Simple =
    [
        "string",
        "global::System.Guid",
        "global::System.DateTime",
        "global::QOVAFramework.Core.ForwardDataSequence",
        "global::QOVAFramework.Serialization.IData",
    ];

    private static readonly HashSet<string> Collections =
    [
        "System.Nullable`1",
        "System.ValueTuple`2",
        "System.Collections.Generic.List`1",
        "System.Collections.Generic.Dictionary`2",
    ];

    public static bool IsComponent(INamedTypeSymbol type) => type.HasInterface("IComponent");

    public static bool IsCommand(INamedTypeSymbol type) => type.IsValueType && type.HasInterface("INetworkCommand");

    /// <summary>Whether the generator can emit code for the type at all.</summary>
    public static bool IsConcrete(INamedTypeSymbol type) =>
        type
            is { TypeKind: TypeKind.Class or TypeKind.Struct, IsAbstract: false, IsStatic: false, IsGenericType: false }
        && type.IsReachable();

    /// <summary>Follows collections down to their elements, and returns the first type that has no format.</summary>
    public static ITypeSymbol? FindUnformatted(ITypeSymbol type) =>
        type switch
        {
            // The compiler reports a type that it cannot find.
            { TypeKind: TypeKind.Error } => null,
            { TypeKind: TypeKind.Enum } => type.IsReachable() ? null : type,
            IArrayTypeSymbol { Rank: <= 2 } array => FindUnformatted(array.ElementType),
            INamedTypeSymbol named when Collections.Contains($"{named.ContainingNamespace}.{named.MetadataName}") =>
                named.TypeArguments.Select(FindUnformatted).FirstOrDefault(found => found is not null),
            INamedTypeSymbol named when HasOwnFormat(named) => null,
            _ => type,
        };

    /// <summary>
    /// The enums and collection shapes within a member's type, outermost first: the enums get formatters of their
    /// own, and the shapes the formatters that the serializer's standard resolver makes, which the generated lookup
    /// answers for all the same.
    /// </summary>
    public static IEnumerable<ITypeSymbol> StandardShapesIn(ITypeSymbol type)
    {
        switch (type)
        {
            case { TypeKind: TypeKind.Enum }:
                yield return type;
                break;
            // The serializer knows arrays and optional values of its primitives itself; bytes are one bin value.
            case IArrayTypeSymbol { Rank: 1 } array when IsPrimitive(array.ElementType):
                break;
            case INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } optional
                when IsPrimitive(optional.TypeArguments[0]):
                break;
            case IArrayTypeSymbol { Rank: <= 2 } array:
                yield return type;
                foreach (var inner in StandardShapesIn(array.ElementType))
                    yield return inner;
                break;
            case INamedTypeSymbol named when Collections.Contains($"{named.ContainingNamespace}.{named.MetadataName}"):
                yield return type;
                foreach (var inner in named.TypeArguments.SelectMany(StandardShapesIn))
                    yield return inner;
                break;
        }
    }

    /// <summary>Integers, booleans and floats are written directly; everything else, enums included, by its formatter.</summary>
    public static string Write(ITypeSymbol type, string value) =>
        IsScalar(type) ? $"writer.Write({value});" : $"RecordCodec.Write(ref writer, {value}, options);";

    public static string Read(ITypeSymbol type) =>
        IsScalar(type) ? $"reader.Read{type.Name}()" : $"RecordCodec.Read<{type.Qualified()}>(ref reader, options)";

    private static bool IsScalar(ITypeSymbol type) =>
        type.SpecialType
            is >= SpecialType.System_Boolean
                and <= SpecialType.System_Double
                and not SpecialType.System_Decimal;

    private static bool IsPrimitive(ITypeSymbol type) =>
        IsScalar(type) || type.SpecialType == SpecialType.System_String;

    private static bool HasOwnFormat(INamedTypeSymbol type) =>
        IsScalar(type)
        || Simple.Contains(type.Qualified())
        || type.IsMarked(WireSymbols.UnionBaseAttribute)
        || IsRecord(type);

    private static bool IsRecord(INamedTypeSymbol type) =>
        IsConcrete(type)
        && !IsComponent(type)
        && (IsCommand(type) || type.IsMarked(WireSymbols.UnionKeyAttribute) || WireMember.Of(type).Count > 0);
}
