using System.Buffers.Binary;
using QOVAFramework.Serialization;

namespace QOVAFramework.Core;

// A frame is the type hash, a flag, the entity's GUID if the flag is set, and the body.
public sealed partial class ResolversMap
{
    private const int FlagOffset = sizeof(int);
    private const int WorldHeaderSize = FlagOffset + 1;
    private const int GuidSize = 16;
    private const int EntityHeaderSize = WorldHeaderSize + GuidSize;

    /// <summary>The command resolvers by type hash.</summary>
    public IReadOnlyDictionary<int, ICommandResolver> Map => WireTypes.All.CommandResolvers;

    /// <summary>The type hash of every network command.</summary>
    public IReadOnlyDictionary<Type, int> CommandsIDs => WireTypes.All.CommandHashes;

    /// <summary>Splits a frame without copying its body.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The frame ends inside its header.</exception>
    public static CommandDataContainer UnpackResolverContainer(ReadOnlyMemory<byte> frame)
    {
        var header = frame.Span[..WorldHeaderSize];
        var hash = BinaryPrimitives.ReadInt32LittleEndian(header);
        return header[FlagOffset] == 0
            ? new(hash, frame[WorldHeaderSize..], Guid.Empty)
            : new(hash, frame[EntityHeaderSize..], new Guid(frame.Span[WorldHeaderSize..EntityHeaderSize]));
    }

    /// <summary>False when the frame ends inside its header.</summary>
    public static bool TryUnpackResolverContainer(ReadOnlyMemory<byte> frame, out CommandDataContainer container)
    {
        var isWhole =
            frame.Length >= EntityHeaderSize || (frame.Length >= WorldHeaderSize && frame.Span[FlagOffset] == 0);
        container = isWhole ? UnpackResolverContainer(frame) : default;
        return isWhole;
    }

    /// <summary>Serializes the body, then looks up the type's hash.</summary>
    /// <param name="world">Not used; the frame is the same for every world.</param>
    public CommandDataContainer GetCommandContainer<T>(T command, Guid entityGuid = default, World? world = null)
        where T : struct, INetworkCommand
    {
        var body = Wire.Serialize(command);
        return new(CommandsIDs[typeof(T)], body, entityGuid);
    }

    /// <summary>Frames a command for one entity or, with the empty GUID, for the world.</summary>
    public byte[] PackResolverContainer<T>(T command, Guid entityGuid = default, World? world = null)
        where T : struct, INetworkCommand => Pack(GetCommandContainer(command, entityGuid, world));

    /// <summary>Delivers a received command. One of an unknown type is dropped.</summary>
    public void ProcessCommand(CommandDataContainer container, NetworkCommandContext context, World world) =>
        Map.GetValueOrDefault(container.TypeHashCode)?.ResolveCommand(container, context, world);

    public string GetCommandName(CommandDataContainer container) =>
        Map.GetValueOrDefault(container.TypeHashCode)?.GetCommandName(container) ?? "";

    private static byte[] Pack(CommandDataContainer container)
    {
        var toEntity = container.EntityGuid != Guid.Empty;
        var headerSize = toEntity ? EntityHeaderSize : WorldHeaderSize;
        var frame = new byte[headerSize + container.Data.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, container.TypeHashCode);
        if (toEntity)
        {
            frame[FlagOffset] = 1;
            container.EntityGuid.TryWriteBytes(frame.AsSpan(WorldHeaderSize));
        }
        container.Data.Span.CopyTo(frame.AsSpan(headerSize));
        return frame;
    }
}
