namespace QOVA.Generators.Serialization;

/// <summary>
/// Everything that one declaration adds to the output. It holds no symbols and compares by value,
/// so an edit that leaves the wire declarations alone regenerates nothing.
/// </summary>
internal sealed record WireType(string FullName, string Name)
{
    public string Resolver { get; init; } = "";
    public string Formatter { get; init; } = "";

    /// <summary>The formatters of the enums that the members use; several types may share one.</summary>
    public EquatableArray<string> EnumFormatters { get; init; } = new([]);
    public EquatableArray<string> Registration { get; init; } = new([]);
    public EquatableArray<Problem> Problems { get; init; } = new([]);

    /// <summary>The type hash, if the type is a network command.</summary>
    public int? CommandHash { get; init; }

    /// <summary>The union that the type is a member of, with its key there.</summary>
    public (string Union, int Key)? Membership { get; init; }
}
