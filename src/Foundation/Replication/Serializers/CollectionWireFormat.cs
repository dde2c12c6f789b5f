namespace Foundation;

/// <summary>The counts and keys of lists and dictionaries, as both binary forms carry them.</summary>
internal static class CollectionWireFormat
{
    public static void WriteCount(this IBinaryWriteStream stream, int count, int capacity) =>
        stream.WriteInt(count, 0, capacity);

    public static void WriteKey(this IBinaryWriteStream stream, int key) => stream.WriteInt(key, 0, int.MaxValue);

    // The bits may hold more than the capacity, which no writer produces.
    public static bool TryReadCount(this IBinaryReadStream stream, out int count, int capacity) =>
        stream.TryReadInt(out count, 0, capacity) && count <= capacity;

    public static bool TryReadKey(this IBinaryReadStream stream, out int key) =>
        stream.TryReadInt(out key, 0, int.MaxValue);
}
