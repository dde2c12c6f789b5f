using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>What all decoders share: the form that does not throw, and the limit on nesting.</summary>
public abstract class Decoder : IDecoder
{
    /// <summary>How deep collections may nest. Decoding recurses, and a stack overflow cannot be caught.</summary>
    public const int MaxDepth = 128;

    public bool TryDecode(byte[] data, [NotNullWhen(true)] out IValue? value)
    {
        try
        {
            value = Decode(data);
            return true;
        }
        catch (Exception)
        {
            value = null;
            return false;
        }
    }

    public abstract IValue Decode(byte[] data);

    internal static int Deeper(int depth) =>
        depth < MaxDepth ? depth + 1 : throw new InvalidDataException($"Nested deeper than {MaxDepth} levels");
}
