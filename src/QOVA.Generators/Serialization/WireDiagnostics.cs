namespace QOVA.Generators.Serialization;

/// <summary>The mistakes in a wire declaration that fail the build.</summary>
internal static class WireDiagnostics
{
    public static readonly DiagnosticDescriptor RepeatedKey = Error(
        "QOVA101",
        "'{0}' gives key {1} to both '{2}' and '{3}'"
    );
    public static readonly DiagnosticDescriptor NoFormat = Error(
        "QOVA102",
        "'{0}' cannot travel: '{1}' has no wire format"
    );
    public static readonly DiagnosticDescriptor UnusableMember = Error(
        "QOVA103",
        "'{0}' needs a key of 0 or more, and must be an instance field or a property with a getter and a setter (both public in a generic type)"
    );
    public static readonly DiagnosticDescriptor NoConstructor = Error(
        "QOVA104",
        "'{0}' needs a parameterless constructor to be read from the wire"
    );
    public static readonly DiagnosticDescriptor NoUnion = Error(
        "QOVA105",
        "'{0}' has a union key, but none of its bases is marked [UnionBase]"
    );
    public static readonly DiagnosticDescriptor SameHash = Error(
        "QOVA106",
        "The network commands '{0}' and '{1}' have the same hash; rename one"
    );
    public static readonly DiagnosticDescriptor NoCustomResolver = Error(
        "QOVA107",
        "'{0}' is marked [CustomResolver], but '{1}' does not exist"
    );

    private static DiagnosticDescriptor Error(string id, string message) =>
        new(
            id,
            "Invalid wire declaration",
            message,
            "Serialization",
            DiagnosticSeverity.Error,
            isEnabledByDefault: true
        );
}
