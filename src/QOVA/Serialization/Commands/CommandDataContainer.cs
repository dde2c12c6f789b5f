namespace QOVAFramework.Core;

/// <summary>An unpacked command frame.</summary>
/// <param name="TypeHashCode">The hash of the command type's short name.</param>
/// <param name="Data">The body. It views the frame's bytes, which must not change while the container is held.</param>
/// <param name="EntityGuid">The addressed entity, or the empty GUID for the world.</param>
public readonly record struct CommandDataContainer(int TypeHashCode, ReadOnlyMemory<byte> Data, Guid EntityGuid);
