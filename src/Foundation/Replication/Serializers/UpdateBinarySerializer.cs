/*
 * Applies changes in place, in the order in which WriteChangesSerializer writes them. Composites
 * carry one flag per accepted child, so both sides must walk under the same policy; dictionaries
 * carry removals and then changed entries. Lists and leaves are read in full by the base.
 */
using Context = (Foundation.IBinaryReadStream Stream, Foundation.IPolicy Policy);

namespace Foundation;

/// <summary>Reads the changed form, which <see cref="DataReplica"/> writes.</summary>
public sealed class UpdateBinarySerializer : ReadBinarySerializer
{
    public override bool Visit<T>(ICompositeDataProvider<T> data, Context context)
    {
        foreach (var (index, policy) in data.Accepted(context.Policy))
        {
            if (!context.Stream.TryReadBool(out var isChanged))
                return false;

            if (isChanged && !Read(data[index], context.Stream, policy))
                return false;
        }

        return true;
    }

    /// <summary>
    /// No set of unseen keys is passed, so entries that the stream does not mention stay as they
    /// are.
    /// </summary>
    public override bool Visit<T>(IDictionaryDataProvider<T> data, Context context) =>
        ReadRemovals(data, context.Stream) && ReadEntries(data, context);

    private static bool ReadRemovals<T>(IDictionaryDataProvider<T> data, IBinaryReadStream stream)
        where T : IData
    {
        if (!stream.TryReadCount(out var count, data.Capacity))
            return false;

        for (var i = 0; i < count; i++)
        {
            if (!stream.TryReadKey(out var key))
                return false;

            data.Remove(key);
        }

        return true;
    }
}
