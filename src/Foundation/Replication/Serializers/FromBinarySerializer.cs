/*
 * Overwrites an existing tree from the stream, reading composite children in Accepted order and
 * dropping dictionary entries that the stream did not name.
 */
using Context = (Foundation.IBinaryReadStream Stream, Foundation.IPolicy Policy);

namespace Foundation;

/// <summary>Reads the whole form.</summary>
public sealed class FromBinarySerializer : ReadBinarySerializer
{
    public override bool Visit<T>(ICompositeDataProvider<T> data, Context context) =>
        data.Accepted(context.Policy).All(child => Read(data[child.Index], context.Stream, child.Policy));

    public override bool Visit<T>(IDictionaryDataProvider<T> data, Context context)
    {
        var staleKeys = data.Keys.ToHashSet();
        if (!ReadEntries(data, context, staleKeys))
            return false;

        // Comes after all entries are read, so a failed read keeps the stale ones.
        data.RemoveAll(staleKeys);
        return true;
    }
}
