using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>Turns bytes from outside into a value tree.</summary>
public interface IDecoder
{
    /// <summary>Decodes the first value and ignores whatever follows it; throws on malformed data.</summary>
    IValue Decode(byte[] data);

    bool TryDecode(byte[] data, [NotNullWhen(true)] out IValue? value);
}
