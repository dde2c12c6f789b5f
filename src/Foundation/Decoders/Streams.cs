using System.Text;

namespace Foundation;

/// <summary>The output buffer of a format.</summary>
public interface IStream;

/// <summary>A MessagePack document being written.</summary>
public sealed class MessagePackStream : IStream
{
    internal MemoryStream Bytes { get; } = new();
}

/// <summary>A JSON document being written.</summary>
public sealed class JsonStream : IStream
{
    internal StringBuilder Text { get; } = new();
}

/// <summary>An Erlang term being written; it starts with the version byte.</summary>
public sealed class EtfStream : IStream
{
    public EtfStream() => Bytes.WriteByte(EtfDecoder.Version);

    internal MemoryStream Bytes { get; } = new();
}
