using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>An entry of a table, as its index; the only entry of a table takes no bits.</summary>
public sealed class ReferenceSerializer<T>(IEnum<T> table) : ISerializer<T>
{
    public void Put(T value, IBinaryWriteStream stream)
    {
        if (table.Count > 1)
            stream.WriteInt(table.ToIndex(value), 0, table.Count - 1);
    }

    public bool TryGet(IBinaryReadStream stream, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        var index = 0;
        return (table.Count <= 1 || stream.TryReadInt(out index, 0, table.Count - 1))
            && table.TryFromIndex(index, out value);
    }
}
