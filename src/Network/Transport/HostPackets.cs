namespace Network;

/// <summary>Something that happened to a host as a whole.</summary>
public abstract record HostPacket;

/// <summary>The socket has begun to fail; the host keeps trying.</summary>
public sealed record ErrorHostPacket : HostPacket;

/// <summary>The host has ended as it was asked to.</summary>
public sealed record StoppedHostPacket : HostPacket;

/// <summary>The host has ended because its thread threw.</summary>
public sealed record ExceptionHostPacket(Exception Exception) : HostPacket;
