namespace QOVAFramework.Engine;

/// <summary>
/// Names identifiers of the marked kind. The generator publishes their hashes as constants of <c>{Kind}Map</c> and lets
/// an id or a name convert to the kind. Any feature may add names on a further partial declaration.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class IdentifiersAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;
}
