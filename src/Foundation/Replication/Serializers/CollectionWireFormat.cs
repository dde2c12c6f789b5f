namespace Foundation;

/// <summary>The counts and keys of lists and dictionaries, as both binary forms carry them.</summary>
internal static class CollectionWireFormat
{
    public static void WriteCount(this IBinaryWriteStream stream, int count, int capacity) =>
        stream.WriteInt(count, 0, capacity);

    public static void WriteKey(this IBinaryWriteStream stream, int key) => stream.WriteInt(key, 0, int.MaxValue);

    /// <summary>The capacity sets only the width: a count that the bits hold above it is read as it stands.</summary>
    public static bool TryReadCount(this IBinaryReadStream stream, out int count, int capacity) =>
        stream.TryReadInt(out count, 0, capacity);

    public static bool TryReadKey(this IBinaryReadStream stream, out int key) =>
        stream.TryReadInt(out key, 0, int.MaxValue);
}
