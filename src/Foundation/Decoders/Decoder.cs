using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>What all decoders share: the form that does not throw, and the limit on nesting.</summary>
public abstract class Decoder : IDecoder
{
    /// <summary>How deep collections may nest. Decoding recurses, and a stack overflow cannot be caught.</summary>
    public const int MaxDepth = 128;

    public virtual bool TryDecode(byte[] data, [NotNullWhen(true)] out IValue? value)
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

    /// <summary>The failure of malformed data: the plain base error, with the message given or none.</summary>
    internal static Exception Malformed(string? message = null) =>
#pragma warning disable CA2201
        message is null ? new Exception() : new Exception(message);
#pragma warning restore CA2201

    internal static int Deeper(int depth) => depth < MaxDepth ? depth + 1 : throw Malformed();
}
