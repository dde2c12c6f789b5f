/*
 * Stores an entry itself but writes its index to the binary forms and its id to value nodes, so
 * both ends need tables with the same order and count.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>One entry of a table, or none.</summary>
public class ReferenceData<T>(IEnum<T> table) : NullableData<T>
    where T : class
{
    // With a single entry the presence flag says everything.
    private bool NeedsIndex => table.Count > 1;

    protected override void ToBinary(IBinaryWriteStream stream, T value)
    {
        if (NeedsIndex)
            stream.WriteInt(table.ToIndex(value), 0, table.Count - 1);
    }

    protected override bool FromBinary(IBinaryReadStream stream, [NotNullWhen(true)] out T? value)
    {
        value = null;
        // Stays 0 when no index is read, which finds the only entry of a one-entry table.
        var index = 0;
        return (!NeedsIndex || stream.TryReadInt(out index, 0, table.Count - 1))
            && table.TryFromIndex(index, out value);
    }

    /// <summary>
    /// An id that the table lacks gives null, which clears the leaf.
    /// </summary>
    protected override T? FromValue(IValue value) =>
        value.AsString(null) is { } id && table.TryFromId(id, out var entry) ? entry : null;

    protected override IValue ToValue(T value) => new StringValue(table.ToId(value));
}
