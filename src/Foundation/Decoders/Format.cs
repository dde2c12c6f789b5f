using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A document format, as the code that receives documents holds it.</summary>
public interface IFormat
{
    IValue Decode(byte[] data);

    bool TryDecode(byte[] data, [NotNullWhen(true)] out IValue? value);
}

/// <summary>Pairs a decoder with the output buffer of the same format.</summary>
public class Format(IDecoder decoder, Func<IStream> streamFactory) : IFormat
{
    public Func<IStream> StreamFactory { get; } = streamFactory;

    public virtual IValue Decode(byte[] data) => decoder.Decode(data);

    public virtual bool TryDecode(byte[] data, [NotNullWhen(true)] out IValue? value) =>
        decoder.TryDecode(data, out value);
}
