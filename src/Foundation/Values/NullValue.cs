using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A document's null, and what the lookup of a missing key gives.</summary>
public sealed class NullValue : Value
{
    public override int Count => 0;

    public override IValue TryGetNode(string key) => this;

    public override bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value)
    {
        value = null;
        return false;
    }

    public override string ToString() => "null";
}
