namespace QOVA.Generators.Serialization;

/// <summary>The attributes that declare what travels.</summary>
internal static class WireSymbols
{
    public const string FieldAttribute = "FieldAttribute";
    public const string UnionKeyAttribute = "UnionKeyAttribute";
    public const string UnionBaseAttribute = "UnionBaseAttribute";
    public const string CustomResolverAttribute = "CustomResolverAttribute";

    /// <summary>The number that the attribute carries, if the symbol has the attribute.</summary>
    public static int? KeyOf(this ISymbol symbol, string attribute) =>
        symbol.Mark(attribute)?.ConstructorArguments.FirstOrDefault().Value as int?;
}
