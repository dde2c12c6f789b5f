namespace Network;

/// <summary>A decoded server frame. Its bytes are a view into the received packet.</summary>
public abstract record ProtocolPacket;

/// <summary>A push: something that the server says unasked.</summary>
public sealed record RequestProtocolPacket(ReadOnlyMemory<byte> Bytes) : ProtocolPacket;

/// <summary>The answer to a request that succeeded.</summary>
public sealed record AckProtocolPacket(int Id, ReadOnlyMemory<byte> Bytes) : ProtocolPacket;

/// <summary>The answer to a request that failed.</summary>
public sealed record FailProtocolPacket(int Id, ReadOnlyMemory<byte> Bytes) : ProtocolPacket;
