using Microsoft.CodeAnalysis.CSharp;

namespace QOVA.Generators.Serialization;

/// <summary>A field or property with a key, and the code that reaches it from outside its type.</summary>
internal sealed class WireMember(ISymbol symbol, ITypeSymbol type, int key)
{
    private const string Accessor = "global::System.Runtime.CompilerServices.UnsafeAccessor";

    public ISymbol Symbol => symbol;
    public ITypeSymbol Type => type;
    public int Key => key;

    public string Name => SyntaxFacts.GetKeywordKind(symbol.Name) == SyntaxKind.None ? symbol.Name : "@" + symbol.Name;

    /// <summary>Whether the member can be both read and written, openly or through an accessor.</summary>
    public bool IsUsable =>
        !symbol.IsStatic
        && symbol is IFieldSymbol or IPropertySymbol { GetMethod: not null, SetMethod: not null, IsIndexer: false }
        && (IsOpen || !symbol.ContainingType.IsGenericType);

    private bool IsOpen =>
        symbol switch
        {
            IFieldSymbol plain => plain.IsReachable() && !plain.IsReadOnly,
            IPropertySymbol { GetMethod: { } getter, SetMethod: { IsInitOnly: false } setter } => getter.IsReachable()
                && setter.IsReachable(),
            _ => false,
        };

    private string ByRef => symbol.ContainingType.IsValueType ? "ref " : "";

    /// <summary>The keyed members of a type, inherited ones included, in key order.</summary>
    public static List<WireMember> Of(INamedTypeSymbol type) =>
        [.. type.AndBases().SelectMany(DeclaredBy).OrderBy(member => member.Key)];

    public string Get(string owner) => IsOpen ? $"{owner}.{Name}" : $"Member{key}({ByRef}{owner})";

    public string Set(string owner, string value) =>
        IsOpen || symbol is IFieldSymbol ? $"{Get(owner)} = {value};" : $"Member{key}({ByRef}{owner}, {value});";

    /// <summary>Declarations that open a private, read-only or init-only member, so that its type need not be partial.</summary>
    public IEnumerable<string> Accessors()
    {
        if (IsOpen)
            yield break;

        var owner = $"{ByRef}{symbol.ContainingType.Qualified()} owner";
        if (symbol is IFieldSymbol)
        {
            yield return Extern("Field", symbol.Name, $"ref {type.Qualified()}", owner);
            yield break;
        }
        yield return Extern("Method", "get_" + symbol.Name, type.Qualified(), owner);
        yield return Extern("Method", "set_" + symbol.Name, "void", $"{owner}, {type.Qualified()} value");
    }

    private string Extern(string kind, string target, string result, string parameters) =>
        $"[{Accessor}({Accessor}Kind.{kind}, Name = \"{target}\")] private static extern {result} Member{key}({parameters});";

    private static IEnumerable<WireMember> DeclaredBy(INamedTypeSymbol type)
    {
        // A positional record carries the mark on the parameter that declares the property.
        var parameters = type.InstanceConstructors.SelectMany(constructor => constructor.Parameters).ToList();
        foreach (var member in type.GetMembers())
        {
            if (((member as IFieldSymbol)?.Type ?? (member as IPropertySymbol)?.Type) is not { } memberType)
                continue;

            var key =
                member.KeyOf(WireSymbols.FieldAttribute)
                ?? parameters.Find(parameter => parameter.Name == member.Name)?.KeyOf(WireSymbols.FieldAttribute);
            if (key is not null)
                yield return new WireMember(member, memberType, key.Value);
        }
    }
}
